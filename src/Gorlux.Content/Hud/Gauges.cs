/*
 * Builds the race's health, shield and booster gauges out of kit pieces, and hands their parts to
 * the components that drive them. Health makes the shield bar, the health bar and a badge that
 * holds a car icon and the pilot's head from PilotHead, then ties them together with one "Hit"
 * clip. Berserker and TripleRockets both go through Booster, which puts a hidden bar in a holder
 * that slides it in. Pieces made later lie in front, so the order of the calls is also the order
 * of drawing.
 */
using Gorlux.Hud;

namespace Gorlux.Content.Hud;

/// <summary>The bars in the top left corner: health, and below it whatever boosters are running.</summary>
internal static class Gauges
{
    private const float BadgeX = -734;
    private const float HealthY = 388;
    private const string PilotDrawing = "pilot/pilot";

    /// <summary>The pilot's head, hats included, in the badge's disc.</summary>
    private const float HeadScale = 1;

    private static readonly Xy HeadAt = (0, -27);

    /// <summary>
    /// The left end of the shield's bar, not its middle: Health adds 112, half of the bar's 224,
    /// and sets the icon back by 112, so that the icon stands exactly here.
    /// </summary>
    public static Xy ShieldSlot => (-672, 346);

    /// <summary>The berserker and the triple rockets never run together, so their bars share a place.</summary>
    public static Xy BoosterSlot => (BadgeX, 296);

    /// <param name="hurt">Flashes with the bar.</param>
    public static HealthGauge Health(SceneObject top, Picture hurt)
    {
        var shield = top.Bar("Shield", Kit.Blue, (ShieldSlot.X + 112, ShieldSlot.Y), (224, 24)).Hidden();
        shield.Owner.PopsIn().Icon(Icons.Repair, at: (-112, 0), size: 42);

        // Made before the bar so that it lies behind it. It is 16 larger both ways, so a red rim
        // of 8 shows around the bar when it flashes.
        var flash = top.Picture("ui/fill/red", at: (BadgeX + 176, HealthY), size: (320, 58));
        var bar = top.Bar("Health", Kit.Green, at: (BadgeX + 176, HealthY), size: (304, 42));
        // The fill is the bar less its rim of 7 on each side, 290 by 28 here; the trail and the
        // alarm take the same size to cover it exactly.
        var (track, fill) = (bar.Owner, bar.Fill!.Area.Size);
        var trail = track.Picture("ui/fill/plain", size: fill);
        // Moves the trail behind the fill, so that it shows only where the fill has drawn back.
        // The alarm stays in front.
        trail.Owner.SiblingIndex = 0;
        var alarm = track.Picture("ui/fill/red", size: fill);
        alarm.FillAmount = 0;
        // The first and last colours are the same, so the cycle can repeat without a jump.
        alarm.Owner.Idle(0.6f).Tint(alarm, (0, Rgba.White), (0.3f, new Rgba(0.7f, 0.5f, 0.6f)), (0.6f, Rgba.White));

        var badge = track.Disc(Kit.Blue, at: (-180, 0), size: 80);
        var (head, hats) = PilotHead(badge);
        // Both start out transparent, and the clip below is what brings them up and fades them out
        // again.
        flash.Tint = hurt.Tint = Rgba.ClearWhite;
        track.Clip("Hit")
            .Move(track, Ease.Smooth, (0, default), (0.04f, (-6, 3)), (0.1f, (5, -3)), (0.2f, default))
            .Grow(badge, Ease.Out, (0, 1.2f), (0.3f, 1))
            .Fade(flash, (0.1f, 1), (0.3f, 0))
            .Fade(hurt, (0, 0.5f), (0.3f, 0));
        return top.Add(new HealthGauge
        {
            _healthSlider = bar,
            _refreshSlider = shield,
            _healthIcons = badge.Add(new IconPair { first = badge.Icon(Icons.Car, size: 58).Owner, second = head }),
            hats = hats,
            carFill = bar.Fill.Sprite!,
            pilotFill = ResourceStore.Sprite($"ui/fill/{Kit.Plain.Part}"),
            trail = trail,
            alarm = alarm,
            hitAnim = track.Get<ClipPlayer>(),
        });
    }

    /// <summary>
    /// His head as the race draws him, so that the badge wears what he wears: the figure's head and face, and each of
    /// its hats, of which the gauge shows the one he has on.
    /// </summary>
    private static (SceneObject Head, List<SceneObject> Hats) PilotHead(SceneObject badge)
    {
        var parts = ResourceStore.Drawing(PilotDrawing).Parts;
        // Single throws if the drawing has no part of that name, or more than one.
        Vector2 OffsetOf(string part) => parts.Single(drawn => drawn.Name == part).Offset;

        var head = badge.Group("pilot", HeadAt, size: (0, 0)).Scaled(HeadScale).Hidden();
        head.Pivoted($"{PilotDrawing}/head");
        head.Pivoted($"{PilotDrawing}/face.0", OffsetOf("face"));
        // The query creates objects as it runs, so ToList runs it once, here; the hats share one
        // offset and all start hidden.
        var hats = ResourceStore.Looks($"{PilotDrawing}/hat")
            .Select(look => head.Pivoted(look.Name, OffsetOf("hat")).Owner.Hidden()).ToList();
        return (head, hats);
    }

    public static BoosterGauge Berserker(SceneObject top) => Booster(top, "BerserkerBar", Icons.Berserker, Kit.Red);

    public static BoosterGauge TripleRockets(SceneObject top) =>
        Booster(top, "RocketsBar", Icons.TripleRockets, Kit.Gold);

    public static IconPair IconPair(
        this SceneObject parent, string first, string second, float size, Xy at = default) =>
        parent.Add(new IconPair
        {
            first = parent.Icon(first, at, size).Owner,
            second = parent.Icon(second, at, size).Owner.Hidden(),
        });

    private static BoosterGauge Booster(SceneObject top, string name, string icon, Hue hue)
    {
        // The holder stays active while the bar in it is hidden, so the clip on it can switch the
        // bar on.
        var holder = top.Group(name + " slot", BoosterSlot, size: (60, 60));
        var bar = holder.Bar(name, hue, at: (116, 0), size: (196, 28)).Hidden();
        var badge = bar.Owner.IconBadge(icon, Kit.Plum, at: (-116, 0), size: 64).Owner;
        badge.Idle(0.5f).Pulse(badge, 0.08f);
        var slide = holder.SlideInClip(BoosterGauge.ClipName, from: (-300, 0), seconds: 0.3f);
        // The bar is off at time 0 and comes on half a step later.
        slide.DefaultClip.Switch(bar.Owner, (0, false), (Clock.Step / 2, true));
        return holder.Add(new BoosterGauge { slider = bar, slide = slide });
    }
}
