using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Gorlux.Bake.Drawings;

/// <summary>
/// An SVG document that paints one look of one part and nothing else: the part inside empty copies of its ancestors,
/// and only the definitions that it needs, since parsing is most of what a sprite costs.
/// </summary>
internal sealed partial class SpriteSvg
{
    /// <summary>Keeps the ids of shapes apart from those of paints, so that a part may be called "glow".</summary>
    private const string ShapePrefix = "shape-";

    private static readonly XNamespace Svg = SvgFile.Namespace;

    private readonly SvgDrawing _drawing;
    private readonly XElement _definitions = new(Svg + "defs");
    private readonly Dictionary<string, bool> _isCopied = [];

    private SpriteSvg(SvgDrawing drawing) => _drawing = drawing;

    /// <summary>The document's origin is that of the drawing's coordinates, whatever its viewBox.</summary>
    public static string Write(SvgDrawing drawing, SvgPart part, int? look)
    {
        var svg = new SpriteSvg(drawing);
        var painted = svg.Copy(part.Element, child =>
            child.IsPainted() && !child.IsPart() && (!child.IsLook() || part.LookOf(child) == look));
        foreach (var ancestor in part.Element.Ancestors())
            painted = new XElement(Svg + "g", svg.CopyAttributes(ancestor), painted);

        var styles = new[] { drawing.Palette, drawing.File }.SelectMany(file => file.Root.Descendants(Svg + "style"));
        return new XElement(
            Svg + "svg",
            new XAttribute("width", drawing.ViewBox.Width),
            new XAttribute("height", drawing.ViewBox.Height),
            new XAttribute("overflow", "visible"),
            new XElement(Svg + "style", string.Concat(styles.Select(style => svg.DefinePaints(style, style.Value)))),
            svg._definitions,
            painted).ToString(SaveOptions.DisableFormatting);
    }

    private XElement Copy(XElement element, Func<XElement, bool> keep) => new(
        element.Parent is null ? Svg + "g" : element.Name,
        CopyAttributes(element),
        element.Elements().Where(keep).Select(child => Copy(child, keep)));

    private IEnumerable<XAttribute> CopyAttributes(XElement element)
    {
        foreach (var attribute in element.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            var (name, value) = (attribute.Name.LocalName, attribute.Value);
            if (name == "href")
                yield return new XAttribute(name, "#" + Define(element, value.TrimStart('#'), element.Is("use")));
            else if (name != "id" && !name.StartsWith("data-", StringComparison.Ordinal))
                yield return new XAttribute(attribute.Name, DefinePaints(element, value));
        }
    }

    private string DefinePaints(XElement user, string text)
    {
        foreach (Match url in Url().Matches(text)) Define(user, url.Groups["id"].Value, isShape: false);
        return text;
    }

    /// <returns>The id of the copy.</returns>
    private string Define(XElement user, string id, bool isShape)
    {
        var copyId = isShape ? ShapePrefix + id : id;
        if (_isCopied.TryGetValue(copyId, out var isCopied))
            return isCopied ? copyId : throw _drawing.File.Fault(user, $"#{id} refers to itself");

        var source = Find(_drawing.File, id, isShape) ?? Find(_drawing.Palette, id, isShape)
            ?? throw _drawing.File.Fault(user, $"there is no {(isShape ? "shape" : "definition")} #{id}");
        if (source.Descendants().Any(SvgElements.IsLook))
            throw _drawing.File.Fault(user, $"#{id} holds looks, which <use> would paint all at once");

        _isCopied[copyId] = false;
        var copy = Copy(source, _ => true);
        copy.SetAttributeValue("id", copyId);
        _definitions.Add(copy);
        _isCopied[copyId] = true;
        return copyId;
    }

    /// <summary>Parts come last, so that the part "wheel" can use a shape "wheel".</summary>
    private static XElement? Find(SvgFile file, string id, bool isShape) => file.Root.Descendants()
        .Where(element => element.Id() == id && (element.IsPainted() || element.Is("symbol")) == isShape)
        .MinBy(SvgElements.IsPart);

    [GeneratedRegex("""url\(\s*['"]?#(?<id>[^)'"\s]+)""")]
    private static partial Regex Url();
}
