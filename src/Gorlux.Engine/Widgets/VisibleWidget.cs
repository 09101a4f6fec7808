namespace Gorlux.Engine.Widgets;

/// <summary>A widget that draws something.</summary>
public abstract class VisibleWidget : Widget, ITinted
{
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>It stops the pointer within its rectangle, even where it is transparent.</summary>
    public bool TakesPointer { get; set; }

    internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, in Pen pen);
}
