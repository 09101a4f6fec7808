namespace Gorlux.Services;

/// <summary>One tier of a family of achievements.</summary>
/// <param name="Family">Such as "DESTROYER".</param>
/// <param name="Tier">From 1; 0 when the family has no other.</param>
public sealed record Achievement(string Family, int Tier, int Threshold)
{
    /// <summary>What the game services know it by, such as "DESTROYER2" or "EXPLORER".</summary>
    public string Id { get; } = Tier > 0 ? $"{Family}{Tier}" : Family;

    /// <summary>The dictionary key of its name.</summary>
    public string NameKey => $"{Id} NAME";

    /// <summary>The dictionary key of the line that says how to earn it.</summary>
    public string GoalKey => $"{Id} GOAL";
}
