using SkiaSharp;
using Svg.Skia;

namespace Gorlux.Bake.Drawings;

/// <summary>Paints the sprites of a drawing.</summary>
internal static class SpriteCutter
{
    /// <summary>The longest side of a texture that every graphics card takes.</summary>
    public const int MaxSide = 4096;

    /// <summary>Clear texels around a cropped sprite, which keep its outline smooth when it turns.</summary>
    private const int Margin = 1;

    private const float RoughDetail = 1 / 8f;

    private static readonly SKRect Everywhere = new(-6000, -6000, 6000, 6000);

    /// <param name="leastDetail">Raises the detail of the parts that have less.</param>
    public static BakedSprite[] Cut(SvgDrawing drawing, float leastDetail = 0) =>
        [.. drawing.Parts.SelectMany(part => part.SpriteLooks.Select(look => Cut(drawing, part, look, leastDetail)))];

    private static BakedSprite Cut(SvgDrawing drawing, SvgPart part, int? look, float leastDetail)
    {
        using var picture = Record(drawing, part, look);
        var reach = part.Frame ?? Reach(picture);
        var mostDetail = MaxSide / Math.Max(reach.Width, reach.Height);
        if (part.Detail > mostDetail)
        {
            throw drawing.File.Fault(
                part.Element, $"{part.SpriteName(look)} is over {MaxSide} texels long: lower its data-detail");
        }

        var detail = Math.Clamp(leastDetail, part.Detail, mostDetail);
        var (texels, area) = picture.CullRect.IsEmpty ? Nothing(part)
            : part.Frame is { } frame ? (Paint(picture, frame, detail), frame)
            : PaintCropped(picture, reach, detail) ?? Nothing(part);
        return new BakedSprite(drawing, part, look, texels, area);
    }

    /// <summary>A picture whose cull rectangle is no smaller than what it paints.</summary>
    private static SKPicture Record(SvgDrawing drawing, SvgPart part, int? look)
    {
        var text = SpriteSvg.Write(drawing, part, look);
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(text);
        }
        catch (Exception fault)
        {
            throw drawing.File.Fault(part.Element, $"{part.SpriteName(look)} cannot be painted: {fault.Message}");
        }

        // With an R-tree the recorder measures what it records, but it misplaces a filter under a transform.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Everywhere, useRTree: !text.Contains("<filter", StringComparison.Ordinal));
        svg.Picture?.Playback(canvas);
        return recorder.EndRecording();
    }

    /// <summary>A mask or a filter leaves a picture unmeasured; a rough painting then shows where to look.</summary>
    private static SKRect Reach(SKPicture picture)
    {
        if (picture.CullRect.Width < Everywhere.Width) return picture.CullRect;

        return PaintCropped(picture, Everywhere, RoughDetail) is var (_, area) ? area : SKRect.Empty;
    }

    private static (SKBitmap, SKRect) Nothing(SvgPart part) =>
        (Bitmaps.Clear(1, 1), part.Frame ?? SKRect.Create(part.Pivot.X - 0.5f, part.Pivot.Y - 0.5f, 1, 1));

    private static (SKBitmap, SKRect)? PaintCropped(SKPicture picture, SKRect reach, float detail)
    {
        var toTexels = SKMatrix.CreateScale(detail, detail);
        var toFile = toTexels.Invert();
        var grid = SKRectI.Ceiling(toTexels.MapRect(reach), outwards: true);
        grid.Inflate(Margin + 1, Margin + 1);

        using var loose = Paint(picture, toFile.MapRect(grid), detail);
        if (loose.PaintedArea() is not { } crop) return null;

        crop.Inflate(Margin, Margin);
        var texels = loose.Crop(crop);
        crop.Offset(grid.Location);
        return (texels, toFile.MapRect(crop));
    }

    /// <summary>The area is stretched to whole texels, or a shape that fills it would get a see-through edge.</summary>
    private static SKBitmap Paint(SKPicture picture, SKRect area, float detail)
    {
        var texels = Bitmaps.Clear(Whole(area.Width), Whole(area.Height));
        using var canvas = new SKCanvas(texels);
        canvas.Scale(texels.Width / area.Width, texels.Height / area.Height);
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPicture(picture);
        return texels;

        int Whole(float length) => Math.Max(1, (int)MathF.Round(length * detail));
    }
}
