using Gorlux.Content.Race;
using static Gorlux.Combat.EnemyController.enemyType;
using static Gorlux.Content.Enemies.EnemyRig;
using static Gorlux.Level.Pool.Particles;
using static Gorlux.Sounds.Audio.Action;

namespace Gorlux.Content.Enemies;

/// <summary>
/// The enemies in the air. A gun aims at where the car is, not where it will be, so shots from much higher than these
/// fly would all land behind it.
/// </summary>
internal static class FlyingEnemies
{
    /// <summary>Frail, but it dives down to the road again and again.</summary>
    public static EnemyRig Wasp()
    {
        var rig = new EnemyRig(Roster.Wasp, flyEnemy, "enemies/wasp", Floating(6.4f, 4.6f))
            .InAir(height: 13, grip: 12).Dies(OnDestroyAlien, smokePuff);
        rig.Loop(0.1f).Swing(rig["wing-front"], 26).Swing(rig["wing-back"], -22);
        rig.Loop(1.5f)
            .Bob(rig.Lift, (0, 5.5f)).Swing(rig["body"], -18, phase: 0.25f)
            .Swing(rig["tail"], 12, times: 3).Swing(rig["antennae"], 10, times: 4);
        rig.Gun(Shots.Laser, OnShootEnemyGun2);
        return rig;
    }

    /// <summary>Flies along ahead of the car, out of ramming reach: answer with rockets.</summary>
    public static EnemyRig Saucer()
    {
        var rig = new EnemyRig(Roster.Saucer, flyEnemy, "enemies/saucer", Floating(12, 7, at: (0, 0.8f)))
            .InAir(height: 18).Dies(OnDestroyUFO, explosionRed, aftershocks: 1);
        rig.Loop(1.8f).Bob(rig.Lift, (0, 1.4f)).Swing(rig["body"], 7, phase: 0.2f).Crew(rig);
        rig.Loop(0.6f).Throb(rig, "lamps")
            .Stretch(rig["ray"], Ease.Smooth, (0, (1, 1)), (0.3f, (0.8f, 1.1f)), (0.6f, (1, 1)));
        rig.Gun(Shots.Laser, OnShootEnemyGun1);
        return rig;
    }

    /// <summary>Drifts ahead and strews the road with bombs: burst it early, or jump them.</summary>
    public static EnemyRig Blimp()
    {
        var rig = new EnemyRig(Roster.Blimp, flyEnemy, "enemies/blimp", Floating(15, 9.6f, at: (0, 0.4f)))
            .InAir(height: 21, grip: 3).Dies(OnDestroySpaceship, explosionRed, aftershocks: 2);
        rig.Figure.Flicker("propeller", 20);
        rig.Loop(2.6f)
            .Bob(rig.Lift, (0, 1)).Swing(rig["body"], 3, phase: 0.25f)
            .Swing(rig["fins"], 4, times: 2).Bob(rig["pilot"], (0, 0.15f), times: 4);
        rig.Gun(Shots.Bomb, OnShootEnemyGun4).FixedAt(265);
        return rig;
    }
}
