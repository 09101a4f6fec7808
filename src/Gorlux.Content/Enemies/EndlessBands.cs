using GameNode;

namespace Gorlux.Content.Enemies;

/// <summary>The endless track's enemies: band by band they are tougher, hit harder and stand closer together.</summary>
internal static class EndlessBands
{
    /// <summary>Distances count in thousands of units from the start of the endless track.</summary>
    private const float WithoutEnd = 1_000_000;

    /// <summary>A band mans only patterns that lie wholly in it, so bands overlap by a pattern's length.</summary>
    private const float Overlap = 0.5f;

    /// <summary>The stretch on which a band's chaser may appear: room for one pattern, but not for two.</summary>
    private const float Lair = 0.57f;

    /// <summary>All entries are equally likely, so a chaser is entered this often.</summary>
    private const int ChaserOdds = 10;

    private static readonly Band[] Bands =
    [
        new(End: 2, Spacing: 120, Health: 2, Damage: 2, Roster.Dozer, ChaserHealth: 1100),
        new(End: 4, Spacing: 110, Health: 2.4f, Damage: 2.4f, Roster.Spider, ChaserHealth: 1400),
        new(End: 6, Spacing: 100, Health: 2.8f, Damage: 2.8f, Roster.Saw, ChaserHealth: 1600),
        new(End: 9, Spacing: 90, Health: 3.3f, Damage: 3.3f, Roster.Sentinel, ChaserHealth: 1800),
        new(End: 12, Spacing: 80, Health: 4, Damage: 4, Roster.Stomper, ChaserHealth: 2000),
        new(End: 16, Spacing: 68, Health: 5.5f, Damage: 5, Roster.Saw, ChaserHealth: 2200),
        new(End: 21, Spacing: 56, Health: 7, Damage: 7, Roster.Sentinel, ChaserHealth: 2500),
        new(End: 28, Spacing: 48, Health: 10, Damage: 10, Roster.Stomper, ChaserHealth: 2800),
        new(End: WithoutEnd, Spacing: 40, Health: 14, Damage: 14),
    ];

    public static EndlessAIs Settings()
    {
        var (all, start) = (new EndlessAIs(), 0f);
        foreach (var band in Bands)
        {
            var area = new Vector2(start, band.End + Overlap);
            all.maxPerDistance.Add(new() { Area = new Vector2(start, band.End), MaxCount = band.Spacing });
            all.settings.AddRange(Roster.Ordinary.Select(enemy => Entry(enemy, area, band.Health, band.Damage)));
            if (band.Chaser is { } chaser)
            {
                var lair = new Vector2(band.End - Lair, band.End);
                var entry = Entry(chaser, lair, band.ChaserHealth / chaser.Health, 1);
                all.settings.AddRange(Enumerable.Repeat(entry, ChaserOdds));
            }

            start = band.End;
        }

        return all;
    }

    private static EndlessAISettings Entry(EnemyStats enemy, Vector2 area, float health, float damage) =>
        new() { AIName = enemy.Name, Area = area, HealthMultiplier = health, DamageMultiplier = damage };

    /// <param name="Spacing">Units from one enemy to the next.</param>
    /// <param name="Health">Times that of the <see cref="Roster"/>, as is the damage.</param>
    /// <param name="Chaser">Waits at the band's end.</param>
    /// <param name="ChaserHealth">In points. A fully upgraded truck deals some 3000 before it runs into one.</param>
    private sealed record Band(
        float End, int Spacing, float Health, float Damage, EnemyStats? Chaser = null, float ChaserHealth = 0);
}
