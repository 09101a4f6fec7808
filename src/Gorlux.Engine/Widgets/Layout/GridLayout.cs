namespace Gorlux.Engine.Widgets;

/// <summary>Gives the children one size and sets them in rows, from the top left.</summary>
public sealed class GridLayout : ChildLayout
{
    public Vector2 CellSize { get; set; } = new(100);

    /// <summary>The number of columns, or of rows with <see cref="CountsRows"/>.</summary>
    public int Count { get; set; } = 1;

    public bool CountsRows { get; set; }

    private protected override Vector2 Measure(List<WidgetRect> items)
    {
        var columns = Columns(items.Count);
        return new Vector2(columns, DivideUp(items.Count, columns)) * (CellSize + Spacing) - Spacing;
    }

    private protected override void Place(List<WidgetRect> items, Rect block)
    {
        var step = CellSize + Spacing;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns(items.Count));
            items[i].Size = CellSize;
            PutTopLeft(items[i], block.Min.X + column * step.X, block.Max.Y - row * step.Y);
        }
    }

    private static int DivideUp(int count, int by) => (count + by - 1) / by;

    private int Columns(int items) => CountsRows ? DivideUp(items, Math.Max(1, Count)) : Math.Clamp(Count, 1, items);
}
