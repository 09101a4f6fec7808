namespace Gorlux.Core;

/// <summary>
/// The values of a number field that the game can play. A number without it need only be finite.
/// On a list, it bounds each entry.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WithinAttribute(double least, double most) : Attribute
{
    public double Least { get; } = least;
    public double Most { get; } = most;
}

/// <summary>
/// The entries of a list field: at least those that the game looks up by index, and at most what it can go through in
/// a frame.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EntriesAttribute(int least, int most) : Attribute
{
    public int Least { get; } = least;
    public int Most { get; } = most;
}

/// <summary>A text field that names a template, which the game clones.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TemplateNameAttribute : Attribute;
