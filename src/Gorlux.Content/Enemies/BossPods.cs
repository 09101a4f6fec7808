/*
 * Builds three separate enemies, each with its own health, hit box and guns. Pod gives them their
 * common kind, death and sway, and each builder adds its moving parts and weapons. None calls
 * OnGround or InAir, so they have no body, shadow or footing of their own, and their clips cannot
 * use the rig's Lift.
 */
using Gorlux.Combat;
using Gorlux.Content.Race;
using static Gorlux.Content.Enemies.EnemyRig;
using static Gorlux.Level.Pool.Particles;
using static Gorlux.Sounds.Audio.Action;

namespace Gorlux.Content.Enemies;

/// <summary>The boss's three steps: weapon pods that hang under its ship.</summary>
internal static class BossPods
{
    public static EnemyRig[] All() => [Lasers(), Mines(), Gatling()];

    private static EnemyRig Lasers()
    {
        // The box's middle is (0.6, -4.1) in the drawing, so the rig shifts the figure by (-0.6,
        // 4.1) to bring that point onto the root.
        var rig = Pod(Roster.LaserPod, "bosses/step-1", Floating(8, 6, at: (0.6f, -4.1f)));
        rig.Loop(0.8f).Pulse(rig["core"], 0.14f);
        rig.Gun(Shots.Laser, OnShootEnemyGun1, number: 1);
        rig.Gun(Shots.Laser, OnShootEnemyGun1, number: 2).After(0.125f);
        return rig;
    }

    private static EnemyRig Mines()
    {
        var rig = Pod(Roster.MinePod, "bosses/step-2", Floating(9, 7.6f, at: (1, -5)));
        // Three pulses in 2.4 seconds give the core the same 0.8 second beat as on the laser pod.
        rig.Loop(2.4f).Spin(rig["drum"], 1).Pulse(rig["core"], 0.14f, times: 3);
        rig.Gun(Shots.Mine, OnShootEnemyGun4).FixedAt(185);
        return rig;
    }

    private static EnemyRig Gatling()
    {
        var rig = Pod(Roster.GatlingPod, "bosses/step-3", Floating(8, 7.4f, at: (0.4f, -4.8f)));
        rig.Figure.Flicker("gun", 18);
        rig.Loop(0.7f).Pulse(rig["spikes"], 0.08f).Bob(rig["eyes"], (0.12f, 0.06f), times: 3);
        rig.Gun(Shots.Laser, OnShootEnemyGun2);
        return rig;
    }

    /// <summary>Of no kind, so that it counts neither toward a booster nor as one of the five chasers.</summary>
    private static EnemyRig Pod(EnemyStats stats, string drawing, Rect box)
    {
        var rig = new EnemyRig(stats, EnemyController.enemyType.none, drawing, box)
            .Dies(OnDestroyBoss, explosionRed, aftershocks: 5);
        rig.Loop(1.7f).Swing(rig["body"], 3);
        return rig;
    }
}
