namespace Gorlux.Engine.Widgets;

/// <summary>Tints and fades its object and all below it as one.</summary>
public sealed class GroupFade : Widget, ITinted
{
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>When off, the pointer passes through the whole group.</summary>
    public bool TakesPointer { get; set; } = true;

    internal override void Prepare(ref Pen pen) => pen.Tint *= Tint;
}
