/*
 * Raises the kill counters in the statistics and passes each new total to its achievement check,
 * with rockets counted apart from every other weapon.
 */
namespace Gorlux.Combat;

/// <summary>Books kills into the statistics and the achievements.</summary>
internal static class KillTally
{
    public static void CountKill(DamageInfo.Type weapon)
    {
        if (weapon == DamageInfo.Type.rocket) GameCenter.Instance.CheckGunner(++Progress.statistics.rocketsKill);
        else GameCenter.Instance.CheckExterminator(++Progress.statistics.gunKills);
    }

    public static void CountBoss(int level)
    {
        // Keeps the highest level: boss 2 after boss 4 leaves 4.
        var highest = Progress.statistics.bossesKilled = Math.Max(Progress.statistics.bossesKilled, level);
        // Lower bosses are checked again too: 3 checks 1, 2 and 3.
        for (var boss = 1; boss <= highest; boss++) GameCenter.Instance.CheckJuggernaut(boss);
    }
}
