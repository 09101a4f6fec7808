namespace Gorlux.Content.Enemies;

/// <summary>
/// The balance of every enemy. One that stands is in the weapons' reach for under two seconds; a chaser leaves about
/// twelve before the car runs into it, and its touch kills whatever its ram damage is. So a chaser's health
/// asks for a certain firepower, and its gun is mild, since it is met again in every race; the boss's forms ask for
/// armour and dodging. Each of these nine fights is meant to take two or three races' purchases more than the last.
/// </summary>
public static class Roster
{
    // Name, health, ram damage, price, speed, gun (damage, rate, burst, rest, shot speed).
    public static readonly EnemyStats
        Trap = new("Dcr_Enemy_Trap", 70, 25, 6),
        Turret = new("Dcr_Enemy_Turret", 30, 15, 6, 0, new(8, 1.5f, 2, 1.5f, 26)),
        Mortar = new("Dcr_Enemy_Mortar", 30, 15, 8, 0, new(28, 1, 1, 1.5f, 30)),
        Pylon = new("Dcr_Enemy_Pylon", 30, 35, 10),
        Soldier = new("Dcr_Enemy_Soldier", 14, 8, 3, -5, new(5, 1, 1, 1, 22)),
        Walker = new("Dcr_Enemy_01", 30, 15, 6, -7, new(9, 4, 2, 1.5f, 26)),
        Monowheel = new("Dcr_Enemy_Monowheel", 24, 22, 7, -24),
        Tank = new("Dcr_Enemy_Tank", 90, 30, 14, -4, new(26, 1, 1, 1.5f, 22)),
        Wasp = new("Dcr_Enemy_Wasp", 8, 10, 4, -10, new(3, 5, 2, 1.5f, 30)),
        Saucer = new("Dcr_Enemy_02", 45, 15, 8, 18, new(9, 2, 2, 1, 34)),
        Blimp = new("Dcr_Enemy_Blimp", 70, 20, 12, 20, new(22, 1, 1, 1, 14)),
        Rabbit = new("Dcr_Enemy_Rabbit", 14, 12, 4, -12),
        Beetle = new("Dcr_Enemy_Beetle", 45, 20, 7, -10, new(18, 1, 1, 1, 20)),
        Dozer = new("Dcr_Boss_Dozer", 540, 0, 60, 0, new(6, 1, 1, 1.4f, 34)),
        Spider = new("Dcr_Boss_Spider", 775, 0, 100, 0, new(6, 6, 3, 2, 40)),
        Saw = new("Dcr_Boss_Saw", 1380, 0, 160, 0, new(8, 5, 2, 2.6f, 28)),
        Sentinel = new("Dcr_Senti_01", 1750, 0, 240, 0, new(14, 1, 1, 2, 30)),
        Stomper = new("Dcr_Boss_Stomper", 2170, 0, 350, 0, new(14, 4, 2, 2.6f, 30)),
        LaserPod = new("Dcr_Boss_LaserPod", 1350, 0, 200, 0, new(11, 4, 2, 2.4f, 22)),
        MinePod = new("Dcr_Boss_MinePod", 1900, 0, 350, 0, new(31, 2.5f, 3, 1, 6)),
        GatlingPod = new("Dcr_Boss_GatlingPod", 3450, 0, 500, 0, new(15, 12, 7, 2.2f, 26)),
        Emperor = new("Dcr_Boss_Main", 3100, 0, 1000, 0, new(35, 5, 3, 2, 24));

    /// <summary>All but the chasers, the boss and its pods.</summary>
    public static IReadOnlyList<EnemyStats> Ordinary { get; } =
        [Trap, Turret, Mortar, Pylon, Soldier, Walker, Monowheel, Tank, Wasp, Saucer, Blimp, Rabbit, Beetle];

    /// <summary>By boss level, from 1 to 5.</summary>
    public static IReadOnlyList<EnemyStats> Chasers { get; } = [Dozer, Spider, Saw, Sentinel, Stomper];
}
