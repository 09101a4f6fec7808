using static System.FormattableString;

namespace Gorlux.Playtest;

/// <summary>One line of a campaign's table.</summary>
/// <param name="Distance">Scored units; on the endless track they count on from the story's.</param>
/// <param name="Fate">What killed the pilot, and before that the vehicle.</param>
/// <param name="Fights">With chasers and the boss.</param>
public sealed record RaceReport(int Distance, double Seconds, int Coins, string Fate, IReadOnlyList<Fight> Fights)
{
    public const string Heading = "race  distance  seconds  coins  end | fights | purchases";

    public int Number { get; init; }
    public bool IsEndless { get; init; }

    /// <summary>Made in the garage after it.</summary>
    public IReadOnlyList<string> Purchases { get; init; } = [];

    public override string ToString() =>
        Invariant($"{Number,4}  {Distance,8}  {Seconds,7:F0}  {Coins,5}  {(IsEndless ? "endless: " : "")}{Fate}")
        + $" | {Listed(Fights)} | {Listed(Purchases)}";

    private static string Listed<T>(IReadOnlyList<T> items) => items.Count > 0 ? string.Join(", ", items) : "-";
}
