namespace Gorlux.Engine.Widgets;

/// <summary>
/// Moves its content up and down by drag and by wheel. A <see cref="Mask"/> beside it hides the rest.
/// </summary>
public sealed class ScrollArea : Widget, IDragReceiver, IWheelReceiver
{
    private const float UnitsPerNotch = 60;

    /// <summary>A child.</summary>
    public WidgetRect? Content { get; set; }

    /// <summary>Slides within its parent's rectangle to show how far down the content is.</summary>
    public WidgetRect? Handle { get; set; }

    /// <summary>How far the top of the content is above the top of the area; held within the content.</summary>
    public float Offset
    {
        get => Content is null ? 0 : Content.Owner.LocalPosition.Y + Content.Bounds.Max.Y - Area.Bounds.Max.Y;
        set => Content?.Owner.LocalPosition += new Vector2(0, Math.Clamp(value, 0, Range) - Offset);
    }

    /// <summary>The largest <see cref="Offset"/>.</summary>
    public float Range => Content is null ? 0 : MathF.Max(0, Content.Size.Y - Area.Size.Y);

    void IDragReceiver.OnDrag(PointerEvent pointer) =>
        Offset += pointer.Movement.Y * Area.Size.Y / MathF.Max(1, Area.ScreenBounds.Height);

    void IWheelReceiver.OnWheel(float notches) => Offset -= notches * UnitsPerNotch;

    internal override void Prepare(ref Pen pen)
    {
        // The content may have shrunk.
        Offset = Math.Clamp(Offset, 0, Range);
        if (Handle?.Owner.Parent?.Find<WidgetRect>()?.Bounds is not { } track) return;

        var length = MathF.Max(2 * Handle.Size.X, track.Height * Area.Size.Y / (Area.Size.Y + Range));
        var top = track.Max.Y - (track.Height - length) * (Range > 0 ? Offset / Range : 0);
        Handle.Size = Handle.Size with { Y = length };
        Handle.Owner.LocalPosition = Handle.Owner.LocalPosition with { Y = top - Handle.Bounds.Max.Y };
    }
}
