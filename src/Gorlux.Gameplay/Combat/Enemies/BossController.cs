using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Combat;

/// <summary>
/// The story's boss, met in four forms. In the first three it carries a step, an enemy whose death drives it off. In
/// the last it can be hurt itself while its shield is down, and its death ends the story.
/// </summary>
public sealed class BossController : EnemyController
{
    public const int LastForm = 3;
    public const string SkinClip = "mainBossSkiner";

    /// <summary>Followed by the number of the form.</summary>
    public const string IdleClip = "MainBosIdle_";

    public SceneObject Shield = null!;

    /// <summary>Played when the shield takes a hit.</summary>
    public ClipPlayer? Ripple;

    /// <summary>Keeps <see cref="Step"/> as it is set, whatever the save says.</summary>
    public bool isTest;

    public ClipPlayer Anim = null!;
    public ClipPlayer? skinChanging;
    public List<EnemyController> Steps = [];
    public bool isLeaving;
    public int Step;

    private const float Lead = 65;

    /// <summary>The camera's size that shows all of it. A pilot on foot is otherwise followed more closely.</summary>
    private const float ViewSize = 30;

    private const float SecondsToArm = 5;
    private const float SecondsToLeave = 2;
    private const float ClimbSpeed = 25;

    public ClipPlayer? SkinChanging => skinChanging ??= Owner.Find<ClipPlayer>();

    private EnemyController? ShownStep => Steps.ElementAtOrDefault(Step);

    /// <summary>Dresses the boss for that form, and arms its step after a while.</summary>
    public IEnumerator<Wait> SetSkin(int num)
    {
        if (SkinChanging is not { } skin) yield break;

        skin.Play(SkinClip, time: num, speed: 0);
        for (var i = 0; i < Steps.Count; i++) Steps[i].Owner.SetActive(i == num);
        Steps.ElementAtOrDefault(num)?.OnDeath += Leave;
        SwitchGuns(false);
        yield return Wait.Seconds(SecondsToArm);
        SwitchGuns(true);
        Anim.Play($"{IdleClip}{Step}");
    }

    public override void Move()
    {
        if (Body is null || isLeaving || !Target.Exists()) return;

        Owner.Position = Owner.Position with { X = Target.Position.X + Lead };
    }

    public void Leave()
    {
        ShownStep?.Owner.SetActive(false);
        StartRoutine(Disable(SecondsToLeave));
        isLeaving = true;
        EndFight();
        OnRevive();
    }

    /// <summary>Climbs for that many seconds, and is gone.</summary>
    public IEnumerator<Wait> Disable(float time)
    {
        Owner.Find<Footing>()?.IsOn = false;
        for (; time > 0; time -= Clock.Delta)
        {
            Owner.Position += new Vector2(0, ClimbSpeed * Clock.Delta);
            yield return Wait.Frame;
        }

        Owner.SetActive(false);
    }

    public void OffRevive() => AllowRevive(false);

    public void OnRevive() => AllowRevive(true);

    public override void AddDamage(DamageInfo damage)
    {
        if (Step < LastForm) return;

        if (Shield.IsActiveSelf) Ripple?.PlayFromStart();
        else if (!Survives(damage)) Death();
    }

    /// <summary>Ends the story. A revive does not come here: it runs the plain death of an enemy.</summary>
    public new void Death()
    {
        Pool.Animate(Pool.Name(Pool.Objects.Flaffy), Owner.Position);
        RaceLogic.Collect(CollectibleItem.Type.EnemyCoins, Price);
        Audio.PlayAction(DestroySound);
        EndFight();
        RaiseDeath();
        RaceLogic.instance?.EndGame();
        OnRevive();
        Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (!isTest) Step = Progress.game.bossLevel;
        (isLeaving, Health) = (false, maxHealth);
        Owner.Find<Footing>()?.IsOn = true;
        LevelGenerator.SetLoopPattern(true);
        StartRoutine(SetSkin(Step));
        RaceLogic.instance?.isMainBoss = true;
        CarFollow.instance?.zoom.Closest = ViewSize;
        OffRevive();
    }

    protected override void OnDisable()
    {
        ShownStep?.OnDeath -= Leave;
        ReturnBar();
    }

    private static void AllowRevive(bool allowed)
    {
        if (RaceLogic.instance is not { } race) return;

        race.canRevive = allowed;
        race.CheckRevive();
    }

    private static void EndFight()
    {
        LevelGenerator.SetLoopPattern(false);
        Progress.game.bossLevel = Math.Clamp(Progress.game.bossLevel + 1, 0, LastForm);
        RaceLogic.instance?.isMainBoss = false;
        CarFollow.instance?.zoom.Closest = 0;
        Audio.PlayAction(Audio.Action.OnBobKillBoss);
    }

    private void SwitchGuns(bool on)
    {
        foreach (var gun in ShownStep?.Owner.FindAllBelow<EnemyGun>() ?? []) gun.IsOn = on;
    }
}
