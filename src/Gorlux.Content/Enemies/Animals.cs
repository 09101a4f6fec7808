using Gorlux.Content.Race;
using static Gorlux.Combat.EnemyController.enemyType;
using static Gorlux.Content.Enemies.EnemyRig;
using static Gorlux.Level.Pool.Particles;
using static Gorlux.Sounds.Audio.Action;

namespace Gorlux.Content.Enemies;

/// <summary>The beasts that the invaders have let loose.</summary>
internal static class Animals
{
    /// <summary>Comes in high bounds: stay down and pass under one, or shoot it.</summary>
    public static EnemyRig Rabbit()
    {
        const float crouch = 0.18f, hop = 1.55f, landing = hop - 0.15f, top = (crouch + hop) / 2, height = 17;
        var rig = new EnemyRig(Roster.Rabbit, animalEnemy, "enemies/rabbit", Standing(6, 5.8f))
            .OnGround(stance: 0).Dies(OnDestroyAlienRabbit, smokePuff);
        var arc = Enumerable.Range(-6, 13).Select(key => key / 6f)
            .Select(side => (top + side * (hop - top), new Xy(0, height * (1 - side * side))));
        rig.Loop(hop)
            .Move(rig.Lift, Ease.Linear, [.. arc])
            .Stretch(rig.Figure.Root, Ease.Smooth,
                (0, (1, 1)), (0.08f, (1.2f, 0.75f)), (0.26f, (0.9f, 1.15f)), (top, (1, 1)))
            .Turn(rig["body"], Ease.Smooth, (0, 8), (crouch, -4), (0.35f, -22), (landing, 18), (hop, 8));
        Trail(("leg-front", 55), ("leg-back", 65), ("arm", -40), ("ear-front", -30), ("ear-back", -24));
        rig.Loop(0.3f).Swing(rig["jaw"], 7, around: -4).Swing(rig["tail"], 12);
        return rig;

        // Each limb is flung back by the leap, and comes forward again for the landing.
        void Trail(params (string Part, float Degrees)[] limbs)
        {
            var clip = rig.Loop(hop);
            foreach (var (part, degrees) in limbs)
            {
                clip.Turn(rig[part], Ease.Smooth, (crouch, 0), (0.35f, degrees), (landing, -degrees / 3), (hop, 0));
            }
        }
    }

    /// <summary>Spits as it charges: shoot it, or jump both spit and horn.</summary>
    public static EnemyRig Beetle()
    {
        var rig = new EnemyRig(Roster.Beetle, animalEnemy, "enemies/beetle", Standing(10.6f, 5.8f, x: -0.6f))
            .OnGround(stance: 10).Dies(OnDestroyAlien, smokePuff, aftershocks: 1);
        var scuttle = rig.Loop(0.6f)
            .Stretch(rig["body"], Ease.Smooth, (0, (1.04f, 0.96f)), (0.3f, (0.96f, 1.04f)), (0.6f, (1.04f, 0.96f)))
            .Swing(rig["shell"], 2.5f).Swing(rig["tail"], 10, phase: 0.3f).Swing(rig["head"], 5).Swing(rig["horn"], 5);
        for (var leg = 1; leg <= 3; leg++) scuttle.Swing(rig[$"leg-{leg}"], 24, times: 2, phase: leg / 3f);
        rig.Gun(Shots.Spit, OnShootEnemyGun4).FixedAt(176);
        return rig;
    }
}
