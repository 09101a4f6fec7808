using Gorlux.Combat;
using Gorlux.Content.Race;
using static Gorlux.Combat.EnemyController.enemyType;
using static Gorlux.Content.Enemies.EnemyRig;
using static Gorlux.Level.Pool.Particles;
using static Gorlux.Sounds.Audio.Action;

namespace Gorlux.Content.Enemies;

/// <summary>The main boss: the emperor in his mothership, with the mascot caged below.</summary>
internal static class Mothership
{
    /// <summary>Low enough for its crown to stay in view and for its guns to fire along the road.</summary>
    private const float Height = 19.5f;

    /// <summary>Without a pod it comes this much lower, so that the shots of its own gun can be jumped.</summary>
    private const float Stoop = 3;

    /// <summary>Its bar is large, and its shield swells as it drops: this keeps the bar clear of both.</summary>
    private static readonly Vector2 BarOverShield = new(0, 1.2f);

    public static EnemyRig Build()
    {
        var boss = new BossController();
        var rig = new EnemyRig(Roster.Emperor, bossEnemy, "bosses/gorlux", Floating(26, 16, at: (0, 2)), boss)
            .InAir(Height, grip: 3).Dies(OnDestroyBoss, explosionRed, aftershocks: 22);
        rig.Root.Get<Footing>().Entrance = 45;
        rig.Root.Get<RigidBody>().Kind = BodyKind.Kinematic;
        (boss.BarScale, rig.Reactions.Finale) = (2.4f, BossFinale.Name);
        boss.allRenderers![0].Owner.LocalPosition += BarOverShield;

        foreach (var pod in BossPods.All())
        {
            pod.Root.SetParent(rig.Root);
            pod.Root.Position = rig["mount"].Position - pod.Figure.Root.LocalPosition;
            boss.Steps.Add(pod.Enemy);

            // Over its own top a pod's bar would lie on the rim of the ship: it floats over the dome, where the
            // emperor's own comes in the last form, so that each step shows the boss's bar in one place.
            (pod.Enemy.allRenderers, pod.Enemy.BarScale) = (boss.allRenderers, boss.BarScale);
        }

        // It holds its fire while it comes down.
        rig.Gun(Shots.Plasma, OnBossGun1).After(3);
        Fidget(rig);
        boss.Anim = rig.Root.Child("Idle clips").Add<ClipPlayer>();
        for (var form = 0; form < BossController.LastForm; form++) Hover(rig, boss, form, seconds: 3 - form * 0.6f);
        var shield = new BossShield(rig, boss);
        shield.OpenAndClose(Hover(rig, boss, BossController.LastForm, BossShield.Cycle, waves: 4));
        boss.skinChanging = Skin(rig, shield.Projector);
        return rig;
    }

    private static void Fidget(EnemyRig rig)
    {
        rig.Loop(0.16f).Pulse(rig["flame-1"], 0.2f).Pulse(rig["flame-2"], 0.2f, phase: 0.5f);
        rig.Loop(1.8f)
            .Bob(rig["emperor"], (0, 0.15f), times: 2).Swing(rig["crown"], 5, phase: 0.2f).Bob(rig["eyes"], (0.12f, 0))
            .Swing(rig["cage"], 5).Bob(rig["mascot"], (0, 0.15f), times: 5).Swing(rig["fins"], 2).Throb(rig, "lamps");
    }

    /// <summary>The angrier he is, the harder he shakes his fists.</summary>
    private static Clip Hover(EnemyRig rig, BossController boss, int form, float seconds, int waves = 1) =>
        boss.Anim.Add(new Clip($"{BossController.IdleClip}{form}").Looping(seconds))
            .Bob(rig.Lift, (0, 1.2f), waves, around: (0, form == BossController.LastForm ? -Stoop : 0))
            .Swing(rig["arm-left"], 8 + 4 * form, waves * (2 + form))
            .Swing(rig["arm-right"], -8 - 4 * form, waves * (2 + form));

    private static ClipPlayer Skin(EnemyRig rig, SceneObject shield)
    {
        const int last = BossController.LastForm;
        var skin = rig.Root.Child("Skin");
        var smoke = rig["body"].Puffs("effects/smoke", at: (10, 1), rate: 22, size: 1.3f).Owner;
        skin.Clip(BossController.SkinClip)
            .Levels(rig.Figure, "body", "emperor", "dome")
            .Switch(smoke.Hidden(), (0, false), (last - 1, true))
            .Switch(rig["gun"].Hidden(), (0, false), (last, true))
            .Switch(shield.Hidden(), (0, false), (last, true));
        return skin.Get<ClipPlayer>();
    }
}
