using Gorlux.Content.Enemies;

namespace Gorlux.Content.Patterns;

/// <summary>
/// How strong the ordinary enemies of one act are. Chasers and the boss keep the figures of the <see cref="Roster"/>.
/// </summary>
/// <param name="First">In its first pattern; from there it grows evenly to <paramref name="Last"/>.</param>
/// <param name="Indoors">In its house, where the pilot has only his gun.</param>
public sealed record Act(Strength First, Strength Last, Strength Indoors)
{
    // Each strength is (health, ram damage).
    public static readonly Act
        One = new(First: new(1, 1), Last: new(1.2f, 1.2f), Indoors: new(1, 1)),
        Two = new(First: new(1.4f, 1.4f), Last: new(1.9f, 1.9f), Indoors: new(1.2f, 1.2f)),
        Three = new(First: new(2, 2), Last: new(2.7f, 2.6f), Indoors: new(1.5f, 1.4f)),
        Four = new(First: new(3, 2.8f), Last: new(3.8f, 3.4f), Indoors: new(1.8f, 1.6f));

    /// <summary>Gives these patterns their strength, and closes the act with the boss.</summary>
    public IEnumerable<Pattern> Of(params Pattern[] patterns)
    {
        foreach (var (index, pattern) in patterns.Index())
        {
            var outdoors = First.Toward(Last, index / (patterns.Length - 1f));
            pattern.Strength = pattern.OnFoot is null ? outdoors : Indoors;
        }

        return [.. patterns, SpecialPatterns.Boss];
    }
}
