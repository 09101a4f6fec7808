using System.Globalization;

namespace Gorlux.Debugging;

/// <summary>What the test scenes do with their widgets.</summary>
internal static class TestWidgets
{
    private const int LongestTiming = 32;

    /// <summary>A shown copy beside a hidden template, with that name and that text.</summary>
    public static T CloneLabelled<T>(this SceneObject template, string name) where T : class
    {
        var copy = template.Clone(template.Parent, active: true);
        copy.Name = copy.FindBelow<Label>()!.Text = name;
        return copy.FindBelow<T>()!;
    }

    public static void ShowSwitch(this Label label, bool isOn) => label.Text = isOn ? "On" : "Off";

    /// <summary>Allocates nothing, which would show in the very timings.</summary>
    public static void ShowMilliseconds(this Label label, double seconds, string unit = " ms")
    {
        Span<char> text = stackalloc char[LongestTiming];
        (seconds * TimeSpan.MillisecondsPerSecond).TryFormat(text, out var length, "F3", CultureInfo.InvariantCulture);
        unit.CopyTo(text[length..]);
        label.Show(text[..(length + unit.Length)]);
    }
}
