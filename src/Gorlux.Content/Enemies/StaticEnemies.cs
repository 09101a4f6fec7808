/*
 * Builds the enemies whose roster speed is 0, so that the car has to come to them. Each method
 * makes a rig from its Roster row and a drawing, sets its stance and death effects, and then
 * animates parts that it looks up by name. Only the turret and the mortar go on to add a gun, as
 * only their rows have gun stats.
 */
using Gorlux.Content.Race;
using static Gorlux.Combat.EnemyController.enemyType;
using static Gorlux.Content.Enemies.EnemyRig;
using static Gorlux.Level.Pool.Particles;
using static Gorlux.Sounds.Audio.Action;

namespace Gorlux.Content.Enemies;

/// <summary>The enemies that stand where they are put.</summary>
internal static class StaticEnemies
{
    /// <summary>Low and tough: jump it.</summary>
    public static EnemyRig Trap()
    {
        var rig = new EnemyRig(Roster.Trap, staticEnemy, "enemies/trap", Standing(7, 4))
            .OnGround(stance: 8).Dies(OnDestroyMetal, spikes);
        // Each track ends on the value it starts with, so the loop repeats without a jump. The
        // body is squashed to 0.92 of its height at 0.4 seconds, just as the spikes start to shoot
        // out from 0.92 to 1.12, and it stretches as they arrive.
        rig.Loop(0.9f)
            .Grow(rig["spikes"], Ease.Overshoot,
                (0, 0.92f), (0.4f, 0.92f), (0.5f, 1.12f), (0.75f, 1.12f), (0.9f, 0.92f))
            .Turn(rig["jaw"], Ease.Smooth, (0, 0), (0.35f, 5), (0.45f, -1), (0.9f, 0))
            .Stretch(rig["body"], Ease.Smooth,
                (0, (1, 1)), (0.4f, (1.05f, 0.92f)), (0.52f, (0.97f, 1.08f)), (0.9f, (1, 1)));
        return rig;
    }

    /// <summary>Fires along the road: shoot it first, or jump its bolts.</summary>
    public static EnemyRig Turret()
    {
        var rig = new EnemyRig(Roster.Turret, staticEnemy, "enemies/turret", Standing(7, 10))
            .OnGround(stance: 7).Dies(OnDestroyEnemy, explosionRed);
        rig.Loop(1.6f).Bob(rig["body"], (0, 0.2f)).Swing(rig["dish"], 24).Swing(rig["hood"], 4, phase: 0.3f);
        // Gun derives the life of a bolt from the roster's shot speed: 100 / 26, or about 3.8
        // seconds.
        rig.Gun(Shots.Laser, OnShootEnemyGun1);
        return rig;
    }

    /// <summary>Lobs mines onto the road before it: watch where they land.</summary>
    public static EnemyRig Mortar()
    {
        var rig = new EnemyRig(Roster.Mortar, staticEnemy, "enemies/mortar", Standing(9, 6))
            .OnGround(stance: 10).Dies(OnDestroyEnemy, explosionRed);
        rig.Loop(1.2f).Bob(rig["gunner"], (0, 0.2f), times: 2).Swing(rig["gunner"], 5)
            .Swing(rig["antennae"], 14, times: 2, phase: 0.2f).Pulse(rig["ammo"], 0.05f, times: 2);
        // FixedAt holds the barrel at 140 degrees, 40 above straight left, and hands the gun back,
        // so that its radius can be raised from the 100 that Gun sets. The flight time of a mine
        // is a fixed 4 seconds and does not grow with the radius.
        rig.Gun(Shots.Mine, OnShootEnemyGun4).FixedAt(140).Radius = 125;
        return rig;
    }

    /// <summary>Too tall to jump: shoot it down.</summary>
    public static EnemyRig Pylon()
    {
        var rig = new EnemyRig(Roster.Pylon, staticEnemy, "enemies/pylon", Standing(6.5f, 23))
            .OnGround(stance: 0).Dies(OnDestroySpaceship, explosionRed, aftershocks: 2);
        // The plates swing half a loop apart, 0.7 seconds, so the tower does not lean as one
        // piece.
        rig.Loop(1.4f)
            .Bob(rig["crystal"], (0, 0.5f)).Pulse(rig["crystal"], 0.1f, times: 2).Throb(rig, "core")
            .Swing(rig["plate-1"], 2.5f).Swing(rig["plate-2"], 3.5f, phase: 0.5f)
            .Bob(rig["head"], (0, 0.2f), phase: 0.3f).Bob(rig["eyes"], (0.2f, 0));
        return rig;
    }
}
