namespace Gorlux.Playtest;

/// <summary>Finds texts that run into each other. One that lies under a window or a button does not count.</summary>
internal static class LabelOverlaps
{
    /// <summary>In pixels. A line's box is a little larger than its letters.</summary>
    private const float Allowance = 4;

    public static IEnumerable<string> Find()
    {
        var below = new List<(Label Label, Rect Ink)>();
        foreach (var widget in InDrawingOrder())
        {
            if (widget.TakesPointer) below.RemoveAll(text => widget.Area.ScreenBounds.Overlaps(text.Ink));
            if (widget is not Label label || InkOf(label) is not { } ink) continue;

            foreach (var (other, _) in below.Where(text => IsMoreThanATouch(text.Ink.Intersect(ink))))
            {
                yield return $"\"{label.Text}\" of {label.Owner} runs into \"{other.Text}\" of {other.Owner}.";
            }

            below.Add((label, ink));
        }
    }

    private static IEnumerable<VisibleWidget> InDrawingOrder() => Scenery.FindAll<Canvas>()
        .OrderBy(canvas => (!canvas.IsInWorld, canvas.Order))
        .SelectMany(canvas => canvas.Owner.FindAllBelow<VisibleWidget>())
        .Where(widget => widget.IsLive);

    /// <summary>Where its lines are on the screen; null when it has faded out.</summary>
    private static Rect? InkOf(Label label)
    {
        var box = label.Area.ScreenBounds;
        var size = label.PreferredSize / label.Area.Size * box.Size;
        var corner = box.Min + (box.Size - size) * label.Style.Alignment;
        var ink = new Rect(corner, corner + size);
        for (var above = label.Owner; above is not null; above = above.Parent)
        {
            if (above.Find<GroupFade>() is { IsLive: true, Tint.A: <= 0 }) return null;
            if (above.Find<Mask>() is { IsLive: true } mask) ink = ink.Intersect(mask.Area.ScreenBounds);
        }

        return label.Tint.A > 0 ? ink.Intersect(Screen.Bounds) : null;
    }

    private static bool IsMoreThanATouch(Rect shared) => shared is { Width: > Allowance, Height: > Allowance };
}
