namespace Gorlux.Engine.Widgets;

/// <summary>Places the active children that have a rectangle about its middle, anew for every picture.</summary>
public abstract class ChildLayout : Widget
{
    [NotCloned]
    private readonly List<WidgetRect> _items = [];

    public Vector2 Spacing { get; set; }

    /// <summary>Above and below the children, with <see cref="FitsHeight"/>.</summary>
    public float Padding { get; set; }

    /// <summary>It makes its own rectangle as high as the children need.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>For code that needs the places before the next picture.</summary>
    public void Arrange()
    {
        _items.Clear();
        foreach (var child in Owner.ChildList)
        {
            if (child.IsActiveSelf && child.Find<WidgetRect>() is { } item) _items.Add(item);
        }

        var size = _items.Count > 0 ? Measure(_items) : Vector2.Zero;
        if (FitsHeight) Area.Size = Area.Size with { Y = size.Y + 2 * Padding };

        Place(_items, Rect.Around(Area.Bounds.Centre, size));
    }

    internal override void Prepare(ref Pen pen) => Arrange();

    private protected static void PutTopLeft(WidgetRect item, float x, float y) =>
        item.Owner.LocalPosition = new Vector2(x - item.Bounds.Min.X, y - item.Bounds.Max.Y);

    private protected abstract Vector2 Measure(List<WidgetRect> items);

    private protected abstract void Place(List<WidgetRect> items, Rect block);
}
