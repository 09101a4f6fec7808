namespace Gorlux.Screens;

/// <summary>
/// A piece that lies across the edge of a window's panel, such as its title ribbon or its close button, shown only
/// while no other window lies over it. A smaller window on top would otherwise leave it in view through the dimmer: a
/// second title above its own, or a cross that seems to close it.
/// </summary>
public sealed class ShownOnTopOnly : Component
{
    /// <summary>Its panel: what the pointer meets at the piece's middle while nothing covers it.</summary>
    public SceneObject panel = null!;

    private GroupFade _fade = null!;

    protected override void OnCreate() => _fade = Owner.GetOrAdd<GroupFade>();

    /// <summary>After the frame's slides and pops, so that it goes by where things are drawn.</summary>
    protected override void OnAfterFrame()
    {
        var isCovered = HitTest.At(Owner.Get<WidgetRect>().ScreenBounds.Centre) is { } top && !top.IsWithin(panel);
        var tint = isCovered ? Rgba.ClearWhite : Rgba.White;
        if (_fade.Tint != tint) _fade.Tint = tint;
    }
}
