using System.Diagnostics;
using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Combat;

/// <summary>An enemy: it moves, takes the player's shots, hurts whom it touches and pays when it dies.</summary>
public partial class EnemyController : Component, IDamageable
{
    public enemyType Type;
    public int BossLevel;
    public bool isHealthBar = true;
    public int Price;
    public float maxHealth;
    public float Health = 100;
    public float HealthMultiplier = 1;

    /// <summary>What its touch does.</summary>
    public float Damage = 100;

    public float DamageMultiplier = 1;

    /// <summary>Units a second to the right. A chaser keeps the target's latest step here.</summary>
    public float Speed;

    public Audio.Action DestroySound;

    /// <summary>The pilot.</summary>
    public SceneObject? Target;

    /// <summary>Those that place the bar. When left unset they are all of its own.</summary>
    public Renderer[]? allRenderers;

    public float BarScale = 1;

    private const float CatchDistance = 75;

    /// <summary>The share of the pilot's advance that a chaser keeps up with.</summary>
    private const float ChasePace = 0.9f;

    private static readonly GameLocal<DelayDelegate?> DelayListeners = new();

    [NotCloned]
    private Bar? healthBar;

    private (float Health, float Damage)? _unscaled;
    private RigidBody? _body;
    private float lastPos;
    private bool isCatch;

    public delegate void OnDeathDelegate();

    public delegate void DelayDelegate(float num);

    /// <summary>Raised by every enemy in every frame, with the real seconds that its move took.</summary>
    public static event DelayDelegate? DelayEvent
    {
        add => DelayListeners.Value += value;
        remove => DelayListeners.Value -= value;
    }

    public event OnDeathDelegate? OnDeath;

    public event Action<DamageInfo>? OnHurt;

    public RigidBody? Body => _body ??= Owner.Find<RigidBody>();

    public Bar? HealthBar => healthBar ??= isHealthBar ? HealthBars.Take(GetObjectBounds(), BarScale) : null;

    /// <summary>The renderer that the bar floats over.</summary>
    public Renderer? GetObjectBounds() => HealthBars.Topmost(allRenderers ??= HealthBars.RenderersOf(Owner));

    public virtual void Move()
    {
        if (Body is not { } body) return;

        var isChaser = Type == enemyType.bossEnemy;
        body.Velocity = body.Velocity with { X = isChaser ? 0 : Speed };
        if (isChaser && Target.Exists()) Chase(Target.Position.X);
    }

    public virtual void AddDamage(DamageInfo damage)
    {
        if (Survives(damage)) return;

        KillTally.CountKill(damage._type);
        Death();
    }

    /// <summary>A kill: it pays, counts toward the boosters' drops and, for a chaser, in the statistics.</summary>
    public void Death()
    {
        var wasInPlay = Owner.IsActive;
        RaiseDeath();
        BoostersManager.instance.CheckNumbers(Type);
        Owner.SetActive(false);
        RaceLogic.Collect(CollectibleItem.Type.EnemyCoins, Price);
        Audio.PlayAction(DestroySound);
        if (Type != enemyType.bossEnemy) return;

        if (wasInPlay) KillTally.CountBoss(BossLevel);
        Audio.PlayAction(Audio.Action.OnBobKillBoss);
    }

    /// <summary>
    /// Leaves the road at a revive. It bursts as at a death, but nobody killed it, so it pays, drops and counts nothing.
    /// </summary>
    public void Vanish()
    {
        if (!Owner.IsActive) return;

        RaiseDeath();
        Owner.SetActive(false);
    }

    /// <summary>The copy of an enemy that is in play arrives with its source's scaled values.</summary>
    protected override void OnCreate() => Unscale();

    protected override void OnEnable()
    {
        _unscaled = (maxHealth, Damage);
        Health = maxHealth *= HealthMultiplier;
        Damage *= DamageMultiplier;
        isCatch = false;
        ShowHealth();
        if (Type == enemyType.bossEnemy) LevelGenerator.SetLoopPattern(true);
    }

    protected override void OnDisable()
    {
        Unscale();
        ReturnBar();
        if (Type == enemyType.bossEnemy) LevelGenerator.SetLoopPattern(false);
    }

    protected override void OnFrame()
    {
        var listeners = DelayListeners.Value;
        var start = listeners is null ? 0 : Stopwatch.GetTimestamp();
        Move();
        listeners?.Invoke((float)Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    protected override void OnContact(Contact contact)
    {
        if (!contact.Other.IsCarOrPilot()) return;

        if (Type == enemyType.bossEnemy)
        {
            contact.Other.SendBossCollision(this);
            return;
        }

        contact.Other.SendWound(-Damage);
        Death();
    }

    /// <summary>Takes the damage off its health.</summary>
    protected bool Survives(DamageInfo damage)
    {
        Health -= damage.dmg;
        ShowHealth();
        OnHurt?.Invoke(damage);
        return Health > 0;
    }

    protected void RaiseDeath() => OnDeath?.Invoke();

    protected void ReturnBar()
    {
        HealthBars.Return(healthBar);
        healthBar = null;
    }

    private void ShowHealth() => HealthBar?.Value = Health / maxHealth;

    private void Unscale()
    {
        if (_unscaled is { } unscaled) (maxHealth, Damage) = unscaled;
        _unscaled = null;
    }

    private void Chase(float targetX)
    {
        if (isCatch)
        {
            Speed = targetX - lastPos;
            Owner.Position += new Vector2(Speed * ChasePace, 0);
        }

        isCatch |= Owner.Position.X - targetX <= CatchDistance;
        lastPos = targetX;
    }
}
