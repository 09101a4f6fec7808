using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Gorlux.Bake.Drawings;

/// <summary>An SVG file as XML, whose faults are told with its name and their line.</summary>
internal sealed class SvgFile
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    private readonly string _path;

    public SvgFile(string path)
    {
        _path = path;
        try
        {
            using var file = File.OpenRead(path);
            using var reader = XmlReader.Create(
                file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, IgnoreWhitespace = true });
            Root = XDocument.Load(reader, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException fault)
        {
            throw new AssetException(path, fault.Message);
        }

        if (Root.Name != Namespace + "svg") throw Fault(Root, $"the file must begin with <svg xmlns=\"{Namespace}\">");
    }

    public XElement Root { get; }

    public AssetException Fault(XElement at, string message) =>
        new(_path, $"{message} (line {((IXmlLineInfo)at).LineNumber})");

    /// <summary>The numbers in an attribute, or null if the element does not have it.</summary>
    public float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute)?.Value is not { } text) return null;

        return ParseNumbers(text) is { } numbers && numbers.Length == count
            ? numbers
            : throw Fault(element, $"{attribute}=\"{text}\" must be {(count == 1 ? "a number" : $"{count} numbers")}");
    }

    /// <summary>Null if anything in the list is not a number.</summary>
    public static float[]? ParseNumbers(string text)
    {
        var numbers = text.Split([' ', ',', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.All(float.IsFinite) ? numbers : null;
    }
}
