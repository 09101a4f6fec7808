/*
 * Puts the race screen together on one canvas and returns the GUIView whose fields hold its
 * pieces. Register only stores a function in the catalog, and Build runs when that is called. The
 * order in Build matters twice: later children lie in front, and later steps read what earlier
 * ones have set, such as view.interfaceAnim and view._container.
 */
using Gorlux.Content.Tutorials;
using Gorlux.Hud;

namespace Gorlux.Content.Hud;

/// <summary>The race screen, which is added to the race's scene. Its pieces are listed from back to front.</summary>
public static class GuiScene
{
    private const int Order = 10;
    private const float SlideSeconds = 0.35f;

    public static void Register(Catalog catalog) => catalog.Scenes[GUILogic.SceneName] = () => Build();

    public static GUIView Build()
    {
        var canvas = Kit.Canvas(GUILogic.SceneName, Order);
        var view = canvas.Add<GUIView>();
        // The first child, so it lies behind the rest of the screen. Gauges.Health makes it
        // transparent and flashes it.
        var hurt = canvas.Picture("ui/race/hurt", size: Screen.Size);
        // Also sets view.interfaceAnim, which the boosters, the hints and the result window need
        // further down.
        var (top, controls) = Interface(canvas, view);

        view.health = Gauges.Health(top, hurt);
        view.berserker = Gauges.Berserker(top);
        view.rockets = Gauges.TripleRockets(top);
        view.progress = Counters.Progress(top);
        view.pickups = Counters.Pickups(top, view);
        view._pauseBtnOff = Controls.Pause(top);
        view._container = canvas.Add(new IGUIContainer
        {
            interface_Controls = Controls.JumpAndFire(controls),
            interface_Boosters = Boosters.Panel(canvas, view.interfaceAnim),
        });
        view._goBtn = view._container.interface_Boosters.goBtn.Owner.FindBelow<Button>(inactiveToo: true)!;
        RaceHints.Add(view.interfaceAnim.Owner, view._container.interface_Controls);
        RaceLessons.Add(canvas, view._container.interface_Boosters);
        view.pause = Pause.Panel(canvas);
        view.result = Result.Window(canvas);
        view.result.panelsAnimList.Add(view.interfaceAnim.Owner.Get<ClipPlayer>());
        RaceLessons.Leaderboard(canvas, view);
        return view;
    }

    /// <summary>All that is up while the race runs.</summary>
    private static (SceneObject Top, SceneObject Controls) Interface(SceneObject canvas, GUIView view)
    {
        // Top and Controls are apart because they leave differently. The slide lifts Top by 260:
        // the lowest edge of a booster's badge goes from 264 to 524, past the screen's top at 450.
        var all = canvas.Group("Interface");
        var (top, controls) = (all.Group("Top"), all.Group("Controls"));

        // The controls fade where they stand: a key only reaches a button that is on the screen.
        all.Clip(InterfaceSlide.ClipName)
            .Move(top, Ease.In, (0, default), (SlideSeconds, (0, 260)))
            .Fade(all.Add<GroupFade>(), (0, 1), (SlideSeconds, 0))
            .Switch(controls, (0, true), (SlideSeconds, false));
        view.interfaceAnim = all.Add<InterfaceSlide>();
        return (top, controls);
    }
}
