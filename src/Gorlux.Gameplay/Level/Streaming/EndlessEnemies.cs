/*
 * Chooses and places the enemies of a pattern that already stands at its place on the endless
 * track. GenerateEnemiesOnPattern finds the enemies whose band encloses the pattern, then steps
 * along the ground and lets Place put a random one on the segment under each step. The band tables
 * are read once, on construction, and stay unchanged from pattern to pattern.
 */
using GameNode;

namespace Gorlux.Level;

/// <summary>Mans the endless track by its bands of distance, with one boss to a pattern at most.</summary>
internal sealed class EndlessEnemies(List<string> bossesNames)
{
    private const float UnitsOfArea = 1000;
    private const float UsualSpacing = 100;
    private const float DropHeight = 10;

    /// <summary>An enemy stays this many hundredths of its segment away from the segment's ends.</summary>
    private const int EndMargin = 10;

    private readonly EndlessAIs endlessAis =
        XML.Deserialize<EndlessAIs>(ResourceStore.Text(EndlessAIs.ResourceName)) ?? new EndlessAIs();

    public List<EnemyNode> GenerateEnemiesOnPattern(List<GroundNode> grounds)
    {
        // Needs at least one ground segment; the indexing throws on an empty list.
        var (start, end) = (grounds[0].position.X, grounds[^1].End.X);
        var (from, to) = (start - LevelGenerator.EndlessStart, end - LevelGenerator.EndlessStart);
        // The whole pattern must lie inside the band: with Area (1, 2), distances 1200 to 1800
        // match but 1800 to 2100 do not. FindAll returns a new list, so removing bosses below
        // leaves the settings intact.
        var candidates = endlessAis.settings.FindAll(
            enemy => from > enemy.Area.X * UnitsOfArea && to < enemy.Area.Y * UnitsOfArea);

        // A spacing of 0 or less would never reach the end.
        var spacing = endlessAis.maxPerDistance
            .Find(band => band.Area.Y * UnitsOfArea >= to && band.MaxCount > 0)?.MaxCount ?? UsualSpacing;

        var enemies = new List<EnemyNode>();
        for (var x = start; x < end && candidates.Count > 0; x += spacing)
        {
            var chosen = Dice.Pick(candidates);
            if (IsBoss(chosen)) candidates.RemoveAll(IsBoss);
            enemies.Add(Place(chosen, getNearestGround(grounds, x)));
        }

        // Place picks a random point on the segment, so two enemies on one segment can come out in
        // reverse order.
        return PositionComparer.Sorted(enemies);
    }

    /// <summary>
    /// The half-open range gives a joint to the segment on its right.
    /// </summary>
    private static GroundNode getNearestGround(List<GroundNode> grounds, float x) =>
        grounds.Find(ground => ground.position.X <= x && x < ground.End.X) ?? grounds[0];

    private static EnemyNode Place(EndlessAISettings enemy, GroundNode ground)
    {
        // The roll is below 80, so this runs from 0.10 to 0.89 of the curve.
        var along = (EndMargin + Dice.Below(100 - 2 * EndMargin)) / 100f;
        var flies = enemy.AIName is "Dcr_Enemy_02" or "Dcr_Senti_01";
        return new EnemyNode
        {
            name = enemy.AIName,
            healthMultipl = enemy.HealthMultiplier,
            damageMultipl = enemy.DamageMultiplier,
            position = ground.position + new Vector2(0, flies ? 2 * DropHeight : DropHeight)
                + Bezier.getBezierCoordinates(Vector2.Zero, ground.P1, ground.P2, ground.P3, along),
        };
    }

    private bool IsBoss(EndlessAISettings enemy) => bossesNames.Contains(enemy.AIName);
}
