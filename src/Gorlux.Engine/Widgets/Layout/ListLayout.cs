/*
 * Stacks the children along one axis and centres them across it: Arrange in the base class asks
 * Measure for the block's size, then has Place fill that block from its top left.
 */
namespace Gorlux.Engine.Widgets;

/// <summary>Lines the children up at their own sizes, downward or to the right.</summary>
public sealed class ListLayout : ChildLayout
{
    public bool IsHorizontal { get; set; }

    private protected override Vector2 Measure(List<WidgetRect> items)
    {
        // Starting one gap short leaves gaps only between items: heights 20 and 30 with a spacing
        // of 5 give -5 + 25 + 35 = 55.
        var (sum, largest) = (-Spacing, Vector2.Zero);
        foreach (var item in items) (sum, largest) = (sum + item.Size + Spacing, Vector2.Max(largest, item.Size));
        return IsHorizontal ? new Vector2(sum.X, largest.Y) : new Vector2(largest.X, sum.Y);
    }

    private protected override void Place(List<WidgetRect> items, Rect block)
    {
        var (x, y) = (block.Min.X, block.Max.Y);
        foreach (var item in items)
        {
            var spare = block.Size - item.Size;
            if (IsHorizontal) PutTopLeft(item, x, block.Max.Y - spare.Y / 2);
            else PutTopLeft(item, block.Min.X + spare.X / 2, y);

            x += item.Size.X + Spacing.X;
            y -= item.Size.Y + Spacing.Y;
        }
    }
}
