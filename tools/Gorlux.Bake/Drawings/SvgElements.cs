using System.Xml.Linq;

namespace Gorlux.Bake.Drawings;

/// <summary>What an element means to the bake.</summary>
internal static class SvgElements
{
    public static string? Id(this XElement element) => element.Attribute("id")?.Value;

    public static bool Is(this XElement element, string tag) => element.Name.LocalName == tag;

    public static bool IsShape(this XElement element) => element.Name.LocalName
        is "path" or "rect" or "circle" or "ellipse" or "line" or "polyline" or "polygon" or "use";

    /// <summary>Whether it paints where it stands, unlike a gradient, a clip path or a list of definitions.</summary>
    public static bool IsPainted(this XElement element) => element.IsShape() || element.Is("g");

    public static bool IsPart(this XElement element) =>
        element.IsPainted() && element.Attribute("data-pivot") is not null;

    public static bool IsLook(this XElement element) => element.Attribute("data-look") is not null;

    /// <summary>What is painted below an element, in order, down to its child parts but not into them.</summary>
    public static IEnumerable<XElement> Content(this XElement element) => element.Elements()
        .Where(IsPainted)
        .SelectMany(child => child.IsPart() ? [child] : child.Content().Prepend(child));
}
