namespace Gorlux.Engine.Widgets;

/// <summary>
/// The rectangle of an object on a canvas, with its pivot on the object. The object's place and <see cref="Size"/> are
/// all that it stores, so clips and reparenting move it like anything else. The anchors say what
/// <see cref="AnchoredPosition"/> counts from, and how it follows when its parent's rectangle changes.
/// </summary>
public sealed class WidgetRect : Component
{
    private Vector2 _size = new(100);
    private Vector2 _pivot = Anchors.Centre;

    /// <summary>Its lower left anchor, from 0 to 1 across the parent.</summary>
    public Vector2 AnchorMin { get; set; } = Anchors.Centre;

    /// <summary>Its upper right anchor. On an axis where the two differ, it stretches with the parent.</summary>
    public Vector2 AnchorMax { get; set; } = Anchors.Centre;

    /// <summary>The point of it that lies on the object, from 0 to 1.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(_size, value);
    }

    public Vector2 Size
    {
        get => _size;
        set => Reshape(value, _pivot);
    }

    /// <summary>Its pivot, counted from its anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition - AnchorIn(ParentBounds);
        set => Owner.LocalPosition = value + AnchorIn(ParentBounds);
    }

    /// <summary>In its object's own space.</summary>
    public Rect Bounds => new(-_pivot * _size, (Vector2.One - _pivot) * _size);

    /// <summary>The upright rectangle around it on the <see cref="Screen"/>.</summary>
    public Rect ScreenBounds => Bounds.Through(ToScreen);

    private Matrix3x2 ToScreen => Owner.FindAbove<Canvas>()?.ToScreen(Owner) ?? Owner.ToWorld;

    /// <summary>The root of a template is laid out as if it were on a canvas already.</summary>
    private Rect ParentBounds => Owner.Parent is not { } parent || parent.Find<Canvas>() is not null
        ? Canvas.Sheet
        : parent.Find<WidgetRect>()?.Bounds ?? default;

    /// <summary>Makes it cover its parent, now and whenever the parent changes.</summary>
    public WidgetRect Stretch()
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        Size = ParentBounds.Size;
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Ties it to one point of its parent; see <see cref="Anchors"/>.</summary>
    public WidgetRect Pin(Vector2 anchor, Vector2 anchoredPosition)
    {
        AnchorMin = AnchorMax = anchor;
        AnchoredPosition = anchoredPosition;
        return this;
    }

    /// <summary>A point of the screen in its object's own space; not a number while it is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 point)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    private Vector2 AnchorIn(Rect parent) => parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, _pivot);

    private void Reshape(Vector2 size, Vector2 pivot)
    {
        var before = Bounds;
        (_size, _pivot) = (size, pivot);
        var after = Bounds;

        // The children of a canvas count from its sheet, which never changes.
        if (after == before || Owner is null || Owner.Find<Canvas>() is not null) return;

        foreach (var child in Owner.ChildList) child.Find<WidgetRect>()?.Follow(before, after);
    }

    private void Follow(Rect before, Rect after)
    {
        Owner.LocalPosition += AnchorIn(after) - AnchorIn(before);
        Size += (after.Size - before.Size) * (AnchorMax - AnchorMin);
    }
}
