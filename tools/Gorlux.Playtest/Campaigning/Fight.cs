using static System.FormattableString;

namespace Gorlux.Playtest;

/// <summary>A meeting with a chaser or a form of the boss. Health is a share, from 0 to 1.</summary>
/// <param name="HullBefore">The vehicle's health, like <paramref name="HullAfter"/>.</param>
public sealed record Fight(string Foe, double Seconds, float FoeHealth, float HullBefore, float HullAfter)
{
    public bool IsWon => FoeHealth <= 0;

    public override string ToString() =>
        Invariant($"{Foe} {Seconds:F0}s hull {100 * HullBefore:F0}>{100 * HullAfter:F0}")
        + (IsWon ? "" : Invariant($" LOST ({100 * FoeHealth:F0}% left)"));
}
