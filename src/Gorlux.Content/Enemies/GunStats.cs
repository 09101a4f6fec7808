namespace Gorlux.Content.Enemies;

/// <summary>Each gun of one enemy fires bursts of <paramref name="Burst"/> shots with a rest between them.</summary>
/// <param name="Rate">Shots a second within a burst.</param>
/// <param name="Rest">Seconds.</param>
/// <param name="Speed">Of a shot as it leaves the barrel, in units a second.</param>
public sealed record GunStats(float Damage, float Rate, int Burst, float Rest, float Speed);
