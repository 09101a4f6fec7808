namespace Gorlux.Engine.Widgets;

/// <summary>
/// What lies below its object shows, and takes the pointer, only within its rectangle. It does not turn.
/// </summary>
public sealed class Mask : Widget
{
    internal override void Prepare(ref Pen pen) => pen.Clip = pen.Clip.Intersect(Area.ScreenBounds);
}
