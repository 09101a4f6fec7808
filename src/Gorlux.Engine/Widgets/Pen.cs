namespace Gorlux.Engine.Widgets;

/// <summary>
/// How an object of a canvas is drawn, handed down the tree. It leaves the widgets' own values alone.
/// </summary>
internal struct Pen()
{
    public Rgba Tint = Rgba.White;
    public Rect Clip = Screen.Bounds;

    /// <summary>On the screen.</summary>
    public Vector2 Shift;

    /// <summary>What the children get on top of the rest.</summary>
    public (Vector2 Shift, Rgba Tint) Content = (Vector2.Zero, Rgba.White);

    /// <summary>Stands in for the sprite of this object's picture.</summary>
    public Sprite? Sprite;

    /// <summary>How much light is added to this object's picture, from 0 to 1.</summary>
    public float Light;

    public readonly Pen ForChildren => new() { Tint = Tint * Content.Tint, Clip = Clip, Shift = Shift + Content.Shift };
}
