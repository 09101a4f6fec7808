/*
 * Gathers the transform attributes of an SVG element and its ancestors into one matrix. ToFile
 * finds the steps in the text and multiplies their matrices. Parse builds the matrix of a single
 * step or returns null, which ToFile raises as a fault.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Gorlux.Bake.Drawings;

internal static partial class SvgTransform
{
    /// <summary>From an element's own coordinates to those of its file.</summary>
    public static Matrix3x2 ToFile(SvgFile file, XElement element)
    {
        var matrix = Matrix3x2.Identity;
        // This runs from the element up to the root. Matrix3x2 treats points as row vectors, so
        // the factor multiplied last is applied last.
        foreach (var holder in element.AncestorsAndSelf())
        {
            // SVG applies the rightmost step first, hence the reversal: "translate(10) scale(2)"
            // takes x = 3 to 6, then to 16.
            foreach (var step in Step().Matches(holder.Attribute("transform")?.Value ?? "").Reverse())
            {
                // "10-5" becomes "10 -5", while the minus in "1e-5" follows a letter and stays.
                var numbers = SvgFile.ParseNumbers(TightMinus().Replace(step.Groups["numbers"].Value, " -"));
                matrix *= Parse(step.Groups["kind"].Value, numbers)
                    ?? throw file.Fault(holder, $"\"{step.Value}\" is not a transform");
            }
        }

        return matrix;
    }

    /// <summary>
    /// A null list matches no list pattern, so it ends in the last case, as an unknown kind or a
    /// wrong count does.
    /// </summary>
    private static Matrix3x2? Parse(string kind, float[]? numbers) => (kind, numbers) switch
    {
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var both]) => Matrix3x2.CreateScale(both),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
        ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new(x, y)),
        ("skewX", [var angle]) => Matrix3x2.CreateSkew(float.DegreesToRadians(angle), 0),
        ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(angle)),
        ("matrix", [var a, var b, var c, var d, var x, var y]) => new Matrix3x2(a, b, c, d, x, y),
        _ => null,
    };

    [GeneratedRegex(@"(?<kind>\w+)\s*\((?<numbers>[^)]*)\)")]
    private static partial Regex Step();

    /// <summary>SVG lets a minus sign stand for the gap between two numbers.</summary>
    [GeneratedRegex(@"(?<=\d)-")]
    private static partial Regex TightMinus();
}
