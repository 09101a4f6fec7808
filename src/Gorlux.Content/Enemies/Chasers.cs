/*
 * Builds the five sub-bosses as templates that EnemyContent registers. Chaser makes the rig with
 * the kind, death, level and bar they share; each builder then chooses a footing, adds loops and
 * smoke or sparks, and mounts the guns. A rig's loops run side by side with lengths of their own,
 * and within a loop the repeats are whole numbers, so that its end meets its beginning.
 */
using Gorlux.Content.Race;
using static Gorlux.Combat.EnemyController.enemyType;
using static Gorlux.Content.Enemies.EnemyRig;
using static Gorlux.Level.Pool.Particles;
using static Gorlux.Sounds.Audio.Action;

namespace Gorlux.Content.Enemies;

/// <summary>The five sub-bosses. Each backs away a little slower than the car drives, and its touch kills.</summary>
internal static class Chasers
{
    public static EnemyRig Dozer()
    {
        // The box reaches from -11 to 9 across and from 0 to 16 up. Its middle is thus 8 above the
        // drawing's origin, which is the height OnGround reads back from the figure to set the
        // wheels on the ground.
        var rig = Chaser(1, Roster.Dozer, "bosses/dozer", Standing(20, 16, x: -1)).OnGround(stance: 14);
        rig.Figure.Flicker("drill", 16);
        rig.Loop(0.6f)
            .Crawl(rig, wheels: 4, turns: -2).Bob(rig["body"], (0, 0.1f), times: 5).Throb(rig, "lamp")
            .Bob(rig["drill"], (0.3f, 0), times: 3).Swing(rig["stacks"], 2, times: 4)
            .Swing(rig["pilot"], 4).Bob(rig["hat"], (0, 0.15f), times: 2);
        rig["stacks"].Puffs("effects/smoke", at: (0.5f, 5.4f), rate: 18, size: 0.8f);
        rig.Figure.Root.Puffs("effects/dust", at: (-4, 0.8f), rate: 24, size: 1.3f);
        rig.Gun(Shots.Plasma, OnShootEnemyGun3);
        return rig;
    }

    public static EnemyRig Spider()
    {
        var rig = Chaser(2, Roster.Spider, "bosses/spider", Standing(22, 18)).OnGround(stance: 20);
        // Half a cycle lies between neighbouring legs, so 1, 3 and 5 swing against 2, 4 and 6, and
        // each shin is a quarter cycle off its leg. The body bobs twice a round, once for each set
        // of legs.
        var run = rig.Loop(0.36f).Bob(rig["body"], (0, 0.25f), times: 2, around: (0, 0.3f));
        for (var leg = 1; leg <= 6; leg++)
        {
            run.Swing(rig[$"leg-{leg}"], 9, phase: leg / 2f).Swing(rig[$"shin-{leg}"], 17, phase: leg / 2f + 0.25f);
        }

        rig.Loop(1).Swing(rig["jaw-1"], 14, times: 3).Swing(rig["jaw-2"], -14, times: 3)
            .Pulse(rig["abdomen"], 0.03f).Swing(rig["pilot"], 5).Swing(rig["antennae-pilot"], 10, times: 2);
        rig.Figure.Root.Puffs("effects/dust", at: (0, 0.8f), rate: 20);
        rig.Gun(Shots.Spit, OnShootEnemyGun4);
        return rig;
    }

    public static EnemyRig Saw()
    {
        var rig = Chaser(3, Roster.Saw, "bosses/saw", Standing(19, 20.6f)).OnGround(stance: 12);
        // Everything quick divides this one round: the wheel turns every 0.3 seconds, and the body
        // and the flame beat every 0.12.
        rig.Loop(1.2f)
            .Spin(rig["blade"], -1).Spin(rig["wheel"], -4).Bob(rig["body"], (0, 0.12f), times: 10)
            .Pulse(rig["flame"], 0.25f, times: 10).Throb(rig, "lamps")
            .Swing(rig["pilot"], 8, times: 2).Swing(rig["crest"], 8, times: 4);
        // Gravity takes up to 20 units a second from a spark's rise within its life, so the slow
        // ones bend downward while the fastest, steep ones still climb.
        rig.Figure.Root.Particles(new ParticleStyle(ResourceStore.Sprite("effects/spark"))
        {
            Rate = 70,
            Life = (0.2f, 0.45f),
            Direction = (20, 70),
            Speed = (20, 40),
            Scale = (0.6f, 1.1f),
            Gravity = new Vector2(0, -45),
            FacesMotion = true,
        });
        rig.Gun(Shots.Laser, OnShootEnemyGun2, number: 1);
        rig.Gun(Shots.Laser, OnShootEnemyGun2, number: 2).After(1.4f);
        return rig;
    }

    public static EnemyRig Sentinel()
    {
        // InAir has to come before the loop, since it adds the footing from which Lift is read.
        // With the middle at 14 and a height of 21, the hit box ends 3.5 above the ground.
        var rig = Chaser(4, Roster.Sentinel, "bosses/sentinel", Floating(16, 21, at: (0, -1))).InAir(height: 14);
        var drift = rig.Loop(2).Bob(rig.Lift, (0, 1.2f)).Swing(rig["body"], 4, phase: 0.25f).Throb(rig, "lamps")
            .Swing(rig["brow"], 4, times: 2).Bob(rig["eyes"], (0.2f, 0.1f)).Swing(rig["antennae-pilot"], 12, times: 3);
        for (var i = 1; i <= 4; i++)
        {
            // Each joint is 0.15 of a swing off the one above and swings wider, so a wave runs
            // along the tentacle; the first has phases 0.17, 0.02 and -0.13. The step of 0.17
            // keeps the four from moving as one.
            var phase = i * 0.17f;
            drift.Swing(rig[$"tentacle-{i}"], 12, times: 2, phase)
                .Swing(rig[$"tentacle-{i}-middle"], 18, times: 2, phase - 0.15f)
                .Swing(rig[$"tentacle-{i}-tip"], 26, times: 2, phase - 0.3f);
        }

        rig.Gun(Shots.Plasma, OnBossGun1, number: 1);
        rig.Gun(Shots.Plasma, OnBossGun1, number: 2).After(1.5f);
        return rig;
    }

    public static EnemyRig Stomper()
    {
        // A stance of 0 leaves the footing nothing to lean, so the walker stays upright on slopes.
        var rig = Chaser(5, Roster.Stomper, "bosses/mech", Standing(20, 25)).OnGround(stance: 0);
        // The legs stride half a cycle apart, and the body bobs twice a round, once for each step.
        rig.Loop(0.56f)
            .Stride(rig, "front", 22, phase: 0).Stride(rig, "back", 22, phase: 0.5f)
            .Bob(rig["body"], (0, 0.4f), times: 2).Swing(rig["body"], 1.5f)
            .Swing(rig["arm"], 7, phase: 0.5f).Swing(rig["fist"], 12, phase: 0.3f).Swing(rig["gun-arm"], 5);
        rig.Loop(1.1f).Swing(rig["jaw"], 5, times: 2, around: 3).Throb(rig, "eyes-glow").Swing(rig["pilot"], 4);
        rig["stacks"].Puffs("effects/smoke", at: (2, 5), rate: 20);
        rig.Figure.Root.Puffs("effects/dust", at: (0, 0.8f), rate: 20, size: 1.4f);
        rig.Gun(Shots.Laser, OnShootEnemyGun1, number: 1).After(1.4f);
        rig.Gun(Shots.Plasma, OnBossGun1, number: 2);
        return rig;
    }

    private static EnemyRig Chaser(int level, EnemyStats stats, string drawing, Rect box)
    {
        // Health comes from the roster. EndlessBands divides its own points by that same figure,
        // so a change there alters the chaser elsewhere but not its strength on the endless track.
        var rig = new EnemyRig(stats, bossEnemy, drawing, box).Dies(OnDestroyBoss, explosionRed, aftershocks: 7);
        (rig.Enemy.BossLevel, rig.Enemy.BarScale) = (level, 1.7f);
        return rig;
    }
}
