/*
 * Turns a point of the screen into the object that hears of the pointer there. At searches the
 * canvases' trees for the topmost hit, and ReceiverAt climbs from it through its parents to the
 * nearest with a live component of the wanted type. It does not look behind the hit, so an object
 * without a receiver still blocks what it covers.
 */
namespace Gorlux.Engine.Widgets;

/// <summary>Finds what the pointer would meet.</summary>
public static class HitTest
{
    /// <summary>
    /// The topmost object that takes the pointer at a point of the screen; none under an overlay's control.
    /// </summary>
    public static SceneObject? At(Vector2 point)
    {
        if (!Screen.Bounds.Contains(point) || Stage.Current.Overlay.Covers(point)) return null;

        var (top, topKey) = (default(SceneObject), long.MinValue);
        foreach (var canvas in Canvas.All)
        {
            // Only lower keys are skipped, so of two hit canvases with equal keys the later in
            // Canvas.All wins.
            if (canvas.SortKey < topKey || Search(canvas, canvas.Owner, point) is not { } hit) continue;

            (top, topKey) = (hit, canvas.SortKey);
        }

        return top;
    }

    /// <summary>The object whose <typeparamref name="T"/> would hear of the pointer at that point.</summary>
    public static SceneObject? ReceiverAt<T>(Vector2 point) where T : class
    {
        for (var at = At(point); at is not null; at = at.Parent)
        {
            foreach (var component in at.ComponentList)
            {
                if (component is T && component.IsLive) return at;
            }
        }

        return null;
    }

    private static SceneObject? Search(Canvas canvas, SceneObject target, Vector2 point)
    {
        if (!target.IsActive || target.Find<GroupFade>() is { IsLive: true, TakesPointer: false }) return null;
        if (target.Find<Mask>() is { IsLive: true } mask && !Holds(canvas, mask, point)) return null;

        // Later siblings count as lying over earlier ones, and children over the target's own
        // widgets.
        for (var i = target.ChildList.Count - 1; i >= 0; i--)
        {
            if (Search(canvas, target.ChildList[i], point) is { } hit) return hit;
        }

        for (var i = 0; i < target.ComponentList.Count; i++)
        {
            if (target.ComponentList[i] is VisibleWidget { IsLive: true, TakesPointer: true } widget
                && Holds(canvas, widget, point))
            {
                return target;
            }
        }

        return null;
    }

    /// <summary>
    /// A transform without an inverse, such as a scale of zero, holds no point.
    /// </summary>
    private static bool Holds(Canvas canvas, Widget widget, Vector2 point) =>
        Matrix3x2.Invert(canvas.ToScreen(widget.Owner), out var toLocal)
        && widget.Area.Bounds.Contains(Vector2.Transform(point, toLocal));
}
