using Gorlux.Hud;

namespace Gorlux.Gameplay.Tests.Hud;

/// <summary>The race screen with no race under it: a test tells it the values and notes its calls.</summary>
public abstract class BareRaceScreen : IDisposable
{
    protected const float Finish = 1000;

    protected BareRaceScreen()
    {
        Player = GameDriver.OnScene(() => new SceneObject("Race").Add<Camera>().Owner.Add<GUILogic>());
        (Gui, Pilot) = (Scenery.Get<GUILogic>(), new SceneObject("Pilot"));
        Gui.StartRoutine(
            Gui.Init(Pilot, Finish, () => Calls.Add("fire"), () => Calls.Add("cease"), () => Calls.Add("jump")));
        Player.RunFor(1);
    }

    protected static GUIView View => Scenery.Get<GUIView>();
    protected GameDriver Player { get; }
    protected GUILogic Gui { get; }
    protected SceneObject Pilot { get; }
    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }
}
