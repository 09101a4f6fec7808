namespace Gorlux.Content.Building;

/// <summary>Curves over a particle's life that several effects share.</summary>
public static class Curves
{
    /// <summary>Keeps most of its size or its colour at first, and is gone at the end.</summary>
    public static Curve Dwindling { get; } = new(Ease.In, (0, 1), (1, 0));
}
