namespace Gorlux.Engine.Widgets;

/// <summary>Hands out rectangles of one size from left to right, evenly spread over an area of the overlay.</summary>
public struct OverlayRow(Rect area, Vector2 cellSize, int count)
{
    private int _taken;

    public Rect Next() =>
        Rect.Around(new Vector2(area.Min.X + area.Width * (_taken++ + 0.5f) / count, area.Centre.Y), cellSize);
}
