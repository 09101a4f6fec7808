namespace Gorlux.Engine.Widgets;

/// <summary>The text of a control of the <see cref="Overlay"/>.</summary>
public readonly record struct OverlayStyle(float FontSize)
{
    public static OverlayStyle Usual => new(FontSize: 22);

    public Rgba Color { get; init; } = Rgba.White;

    /// <summary>
    /// One of the <see cref="Anchors"/>. Without it a label starts at the top left and a button is centred.
    /// </summary>
    public Vector2? Alignment { get; init; }
}
