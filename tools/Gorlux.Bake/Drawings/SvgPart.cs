using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Gorlux.Bake.Drawings;

/// <summary>A part of a drawing, or the whole of a plain one. All lengths are in the file's coordinates.</summary>
internal sealed class SvgPart
{
    private const float DefaultDetail = 1.5f;

    private readonly SvgFile _file;

    public SvgPart(SvgFile file, XElement element, string name, SvgPart? parent)
    {
        (_file, Element, Name, Parent) = (file, element, name, parent);

        var toFile = SvgTransform.ToFile(file, element);
        Frame = ReadFrame(element == file.Root ? "viewBox" : "data-frame", toFile);
        Pivot = file.Numbers(element, "data-pivot", 2) is [var x, var y]
            ? Vector2.Transform(new Vector2(x, y), toFile)
            : new Vector2(Frame?.MidX ?? 0, Frame?.MidY ?? 0);
        Slice = ReadSlice(toFile);

        Detail = file.Numbers(element, "data-detail", 1)?[0] ?? parent?.Detail ?? DefaultDetail;
        if (Detail <= 0) throw file.Fault(element, "data-detail must be above 0");

        var own = element.Content().Where(child => !child.IsPart()).ToArray();
        FirstShape = element.IsShape() ? element : own.FirstOrDefault(SvgElements.IsShape);
        Looks = [.. own.Where(SvgElements.IsLook).Select(LookOf).Distinct()];
    }

    public XElement Element { get; }

    /// <summary>The name of its sprite, short of the look's number.</summary>
    public string Name { get; }

    public SvgPart? Parent { get; }

    public Vector2 Pivot { get; }

    /// <summary>Its rectangle, unless it is cropped to what it paints.</summary>
    public SKRect? Frame { get; }

    public float[]? Slice { get; }

    public float Detail { get; }

    public XElement? FirstShape { get; }

    /// <summary>The numbers of its looks, in the file's order.</summary>
    public int[] Looks { get; }

    /// <summary>The look of each of its sprites: null for the one sprite of a part without looks.</summary>
    public IEnumerable<int?> SpriteLooks =>
        Looks.Length > 0 ? Looks.Cast<int?>() : FirstShape is null && Element != _file.Root ? [] : [null];

    public string SpriteName(int? look) => look is null ? Name : $"{Name}.{look}";

    public int LookOf(XElement group)
    {
        var text = group.Attribute("data-look")!.Value;
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var look)
            ? look
            : throw _file.Fault(group, $"data-look=\"{text}\" must be a whole number");
    }

    private SKRect? ReadFrame(string attribute, Matrix3x2 toFile)
    {
        if (_file.Numbers(Element, attribute, 4) is not [var x, var y, var width, var height]) return null;
        if (width <= 0 || height <= 0) throw _file.Fault(Element, $"{attribute} needs a width and a height above 0");

        return new SKMatrix(toFile.M11, toFile.M21, toFile.M31, toFile.M12, toFile.M22, toFile.M32, 0, 0, 1)
            .MapRect(SKRect.Create(x, y, width, height));
    }

    private float[]? ReadSlice(Matrix3x2 toFile)
    {
        if (_file.Numbers(Element, "data-slice", 4) is not [var left, var top, var right, var bottom]) return null;

        var (across, down) = (float.Hypot(toFile.M11, toFile.M12), float.Hypot(toFile.M21, toFile.M22));
        float[] slice = [left * across, top * down, right * across, bottom * down];
        if (slice.Min() < 0 || slice[0] + slice[2] > Frame?.Width || slice[1] + slice[3] > Frame?.Height)
            throw _file.Fault(Element, "the borders of data-slice do not fit in the sprite");

        return slice;
    }
}
