/*
 * Lays labelled cells out in rows on a bitmap of fixed width. Paint first breaks the cells into
 * rows, because the height of the bitmap depends on them, and then paints row by row. Measuring
 * and painting share ScaleOf, WidthOf and SkyHeight, so a change to one of these moves both
 * together. The font is needed for measuring as well as drawing, so Paint must come before
 * Dispose.
 */
using Gorlux.Bake.Drawings;
using Gorlux.Bake.Fonts;
using SkiaSharp;

namespace Gorlux.Bake.Sheets;

/// <summary>Sets cells in rows, each row on a dusk sky. A cell too wide for the sheet is shrunk.</summary>
internal sealed class SheetPainter(float zoom) : IDisposable
{
    private const int Width = 1600;
    private const int Gap = 12;
    private const int LabelHeight = 24;
    private const int LabelBaseline = 17;
    private const float PivotRadius = 3;

    private static readonly SKColor Ink = new(0xFF2B1638);
    private static readonly SKColor[] Sky = [new(0xFF3D3A8F), new(0xFFB5599F), new(0xFFFF9A6B)];
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKFont _font = new(InterBold.Open(), 13);
    private readonly SKPaint _white = new() { Color = SKColors.White, IsAntialias = true };

    public SKBitmap Paint(IEnumerable<SheetCell> cells)
    {
        var rows = BreakIntoRows(cells);
        // Without cells the sum is 0, and the bitmap still gets a height of 1. The caller has to
        // dispose of it.
        var sheet = Bitmaps.Clear(Width, Math.Max(1, rows.Sum(row => SkyHeight(row) + LabelHeight)));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Ink);
        foreach (var row in rows)
        {
            PaintRow(canvas, row);
            // PaintRow draws from y = 0, so the origin moves down past the finished row.
            canvas.Translate(0, SkyHeight(row) + LabelHeight);
        }

        return sheet;
    }

    public void Dispose()
    {
        _font.Dispose();
        _white.Dispose();
    }

    private List<List<SheetCell>> BreakIntoRows(IEnumerable<SheetCell> cells)
    {
        var rows = new List<List<SheetCell>>();
        foreach (var cell in cells)
        {
            // The count is tested first because rows[^1] fails on an empty list. A row of exactly
            // 1600 pixels still fits.
            if (rows.Count == 0 || rows[^1].Sum(WidthOf) + WidthOf(cell) > Width) rows.Add([]);
            rows[^1].Add(cell);
        }

        return rows;
    }

    /// <summary>
    /// The room for a picture is 1600 - 2 * 12 = 1576 pixels. At zoom 4 an area 788 wide gets scale
    /// 2, and with its gaps it fills the sheet exactly.
    /// </summary>
    private float ScaleOf(SheetCell cell) => Math.Min(zoom, (Width - 2 * Gap) / cell.Area.Width);

    private int WidthOf(SheetCell cell) =>
        (int)Math.Max(cell.Area.Width * ScaleOf(cell), _font.MeasureText(cell.Label)) + 2 * Gap;

    private int SkyHeight(List<SheetCell> row) => (int)row.Max(cell => cell.Area.Height * ScaleOf(cell)) + 2 * Gap;

    private void PaintRow(SKCanvas canvas, List<SheetCell> row)
    {
        var height = SkyHeight(row);
        using var shader = SKShader.CreateLinearGradient(default, new SKPoint(0, height), Sky, SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = shader };
        var left = 0;
        foreach (var cell in row)
        {
            var middle = left + WidthOf(cell) / 2f;
            // One pixel is left bare on either side, so the ink shows as a thin line between
            // neighbours.
            canvas.DrawRect(left + 1, 0, WidthOf(cell) - 2, height, sky);
            canvas.DrawText(cell.Label, middle, height + LabelBaseline, SKTextAlign.Center, _font, _white);

            var scale = ScaleOf(cell);
            // Centres the area and stands its bottom one gap above the label strip, so cells of
            // unlike height share a ground line. With MidX 10, scale 2 and middle 100, the corner
            // is at x = 80, and 80 + 10 * 2 = 100.
            var corner = new SKPoint(middle - cell.Area.MidX * scale, height - Gap - cell.Area.Bottom * scale);
            PaintCell(canvas, cell, SKMatrix.CreateScaleTranslation(scale, scale, corner.X, corner.Y));
            left += WidthOf(cell);
        }
    }

    private static void PaintCell(SKCanvas canvas, SheetCell cell, SKMatrix toSheet)
    {
        using var outline = new SKPaint { Color = SKColors.White.WithAlpha(110), IsStroke = true };
        foreach (var sprite in cell.Sprites)
        {
            using var image = SKImage.FromBitmap(sprite.Texels);
            canvas.DrawImage(image, toSheet.MapRect(sprite.Area), Smooth);
            if (cell.Marked.Length > 0) canvas.DrawRect(toSheet.MapRect(sprite.Area), outline);
        }

        using var dot = new SKPaint { IsAntialias = true };
        // The sprite's own pivot is first in the list. Going backwards paints it last, on top of
        // any others at the same spot.
        foreach (var part in cell.Marked.Reverse())
        {
            var pivot = toSheet.MapPoint(part.Pivot.X, part.Pivot.Y);
            dot.Color = SKColors.Black;
            canvas.DrawCircle(pivot, PivotRadius + 1, dot);
            dot.Color = part == cell.Marked[0] ? SKColors.Red : SKColors.Yellow;
            canvas.DrawCircle(pivot, PivotRadius, dot);
        }
    }
}
