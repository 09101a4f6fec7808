namespace Gorlux.Engine.Widgets;

/// <summary>
/// A control that sinks when pressed, lightens under the mouse and greys when it is not interactable. Its face is the
/// picture on its own object. The look is only drawn: places and tints stay free for clips and for the game.
/// </summary>
public abstract class Pressable : Widget, IPressReceiver, IHoverReceiver
{
    private const float HoverLight = 0.16f;

    private static readonly Rgba Greyed = new(0.66f, 0.64f, 0.72f);

    /// <summary>For what stands on a face that is grey already, where a countdown must still be easy to read.</summary>
    private static readonly Rgba Paled = new(0.9f, 0.89f, 0.94f);

    [NotCloned]
    private bool _isPressed;

    [NotCloned]
    private bool _isHovered;

    /// <summary>When off it ignores clicks, but still covers what lies under it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off it always looks at rest.</summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>How far it sinks, in canvas units.</summary>
    public float Travel { get; set; } = 4;

    /// <summary>The face, drawn sunk. With it only the children move; without it the face moves too.</summary>
    public Sprite? PressedSprite { get; set; }

    /// <summary>The face, drawn grey. Without it the face is darkened.</summary>
    public Sprite? DisabledSprite { get; set; }

    void IPressReceiver.OnPointerDown(PointerEvent pointer) => _isPressed = true;

    void IPressReceiver.OnPointerUp(PointerEvent pointer) => _isPressed = false;

    void IPressReceiver.OnClick(PointerEvent pointer)
    {
        if (Interactable) Click();
    }

    void IHoverReceiver.OnPointerEnter() => _isHovered = true;

    void IHoverReceiver.OnPointerExit() => _isHovered = false;

    /// <summary>Does what a click does, whatever its state.</summary>
    public abstract void Click();

    internal override void Prepare(ref Pen pen)
    {
        if (!ShowsState) return;

        if (!Interactable)
        {
            pen.Sprite = DisabledSprite;
            if (DisabledSprite is null) pen.Tint *= Greyed;
            else pen.Content.Tint *= Paled;
        }
        else if (_isPressed)
        {
            pen.Sprite = PressedSprite;
            var zoom = Area.ScreenBounds.Height / MathF.Max(1, Area.Size.Y);
            (PressedSprite is null ? ref pen.Shift : ref pen.Content.Shift).Y -= Travel * zoom;
        }
        else if (_isHovered)
        {
            pen.Light = HoverLight;
        }
    }
}
