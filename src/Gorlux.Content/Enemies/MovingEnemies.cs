/*
 * Builds the enemies that drive or walk along the road, each as a rig made from its Roster row, a
 * drawing and a standing size. The methods share one order: the rig gets its ground stance and
 * death effects, then looping clips look up its parts by name, and an armed enemy gets its gun
 * last. The roster speeds of these rows are below 0, which is what brings them toward the car.
 */
using Gorlux.Content.Race;
using static Gorlux.Combat.EnemyController.enemyType;
using static Gorlux.Content.Enemies.EnemyRig;
using static Gorlux.Level.Pool.Particles;
using static Gorlux.Sounds.Audio.Action;

namespace Gorlux.Content.Enemies;

/// <summary>The invaders that come down the road toward the car.</summary>
internal static class MovingEnemies
{
    /// <summary>Small enough for indoors.</summary>
    public static EnemyRig Soldier()
    {
        var rig = new EnemyRig(Roster.Soldier, moveEnemy, "enemies/soldier", Standing(4.4f, 6.4f))
            .OnGround(stance: 0).Dies(OnDestroyAlien, smokePuff);
        // The legs swing by opposite angles, 32 and -32, so they scissor, while the body bobs
        // twice a loop, once for each step.
        rig.Loop(0.55f)
            .Swing(rig["leg-front"], 32).Swing(rig["leg-back"], -32)
            .Bob(rig["body"], (0, 0.16f), times: 2, phase: 0.25f)
            .Swing(rig["head"], 4).Swing(rig["helmet"], 6, times: 2).Swing(rig["antennae"], 16, times: 2, phase: 0.3f);
        rig.Gun(Shots.Laser, OnShootEnemyGun2);
        return rig;
    }

    /// <summary>Fires in pairs, and takes the second jump to clear.</summary>
    public static EnemyRig Walker()
    {
        var rig = new EnemyRig(Roster.Walker, moveEnemy, "enemies/walker", Standing(8, 11))
            .OnGround(stance: 7).Dies(OnDestroyEnemy, explosionRed);
        // Phases 0 and 0.5 set the two legs half a stride apart, which is 0.35 seconds of this 0.7
        // second loop.
        rig.Loop(0.7f)
            .Stride(rig, "front", 20, phase: 0).Stride(rig, "back", 20, phase: 0.5f)
            .Bob(rig["body"], (0, 0.25f), times: 2).Swing(rig["body"], 2).Throb(rig, "lamps").Crew(rig);
        rig.Gun(Shots.Laser, OnShootEnemyGun1);
        return rig;
    }

    /// <summary>Unarmed and fast: jump as it comes, or shoot early.</summary>
    public static EnemyRig Monowheel()
    {
        var rig = new EnemyRig(Roster.Monowheel, moveEnemy, "enemies/monowheel", Standing(8, 7, x: -0.5f))
            .OnGround(stance: 6).Dies(OnDestroyEnemy, explosionRed);
        rig.Loop(0.9f)
            .Spin(rig["wheel"], 1).Swing(rig["body"], 4).Swing(rig["rider"], 3, times: 2).Throb(rig, "lamp")
            .Swing(rig["scarf"], 12, times: 5).Swing(rig["antennae"], 8, times: 5).Pulse(rig["flame"], 0.25f, times: 8);
        rig.Figure.Root.Puffs("effects/dust", at: (2.5f, 0.8f), rate: 16);
        // There is no call to Gun here, since that needs gun stats and this roster row has none.
        return rig;
    }

    /// <summary>Takes many hits: keep firing, or jump it.</summary>
    public static EnemyRig Tank()
    {
        var rig = new EnemyRig(Roster.Tank, moveEnemy, "enemies/tank", Standing(11, 6))
            .OnGround(stance: 10).Dies(OnDestroySpaceship, explosionRed, aftershocks: 2);
        // Crawl looks up "wheel-1" to "wheel-5", so the count must match the drawing. A turn above
        // 0 rolls the wheels to the left, the way the tank drives.
        rig.Loop(1.6f).Crawl(rig, wheels: 5, turns: 1)
            .Bob(rig["body"], (0, 0.1f), times: 8).Throb(rig, "lamp").Crew(rig);
        rig.Gun(Shots.Plasma, OnShootEnemyGun3);
        return rig;
    }
}
