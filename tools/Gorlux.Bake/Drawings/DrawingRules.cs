using System.Xml.Linq;

namespace Gorlux.Bake.Drawings;

/// <summary>Refuses valid SVG that would not be baked as its author meant.</summary>
internal static class DrawingRules
{
    private static readonly string[] PartAttributes = ["data-frame", "data-slice", "data-detail"];

    public static void Check(SvgFile file)
    {
        if (file.Root.Attribute("viewBox") is null) throw file.Fault(file.Root, "the drawing needs a viewBox");

        foreach (var element in file.Root.Descendants())
        {
            if (FaultOf(element) is { } fault) throw file.Fault(element, fault);
        }
    }

    private static string? FaultOf(XElement element)
    {
        if (element.Name.LocalName is "text" or "image" or "svg") return $"<{element.Name.LocalName}> is not baked";
        if (element.IsPart() && element.IsLook()) return "a group is a part or a look, not both";

        if ((element.IsPart() || element.IsLook()) && element.Ancestors().Any(SvgElements.IsLook))
            return $"a {(element.IsPart() ? "part" : "look")} cannot lie inside a look";

        var stray = PartAttributes.FirstOrDefault(name => !element.IsPart() && element.Attribute(name) is not null);
        return stray is null ? null : $"{stray} belongs on a part, which has an id and a data-pivot";
    }
}
