/*
 * Writes and reads figures in the invariant culture, so that a line printed by the child process
 * parses the same in its parent.
 */
using System.Globalization;

namespace Gorlux.Playtest;

/// <summary>The benchmark's output: one <c>name value</c> line for each figure.</summary>
internal static class Figures
{
    public static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));

    /// <summary>
    /// Gives null for other lines: "first picture" has two words, but the second is no number.
    /// </summary>
    public static (string Name, double Value)? Parse(string? line) =>
        line?.Split(' ') is [var name, var text] && double.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? (name, value)
            : null;
}
