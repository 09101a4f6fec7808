using Gorlux.Combat;

namespace Gorlux.Race;

/// <summary>
/// The player's vehicle, which drives by itself: the player only jumps and fires. This class holds its life and death,
/// and is the door to its hull, its jump, its launcher and its berserker.
/// </summary>
public sealed class CarController : Car2DController, IWoundable, IBossCollidable, IMortal
{
    public const float FullShield = 600;

    private const float GroundReach = 100;

    /// <summary>The percentage by which damage is reduced.</summary>
    public float RamCoefficient;

    public Audio.Action startAction, jumpAction;
    public bool CanShoot = true;

    /// <summary>The launcher's muzzle.</summary>
    public SceneObject? ShootPoint;

    /// <summary>Booster charges that wait to be used.</summary>
    public int BestoreCharge, BerserkerCharge;

    /// <summary>Shield points, and berserker seconds, for each charge.</summary>
    public float RestoreHealthVelue = 100, berserkerTimeValue;

    public int thisCar;
    public Raptor? raptor;

    private readonly CarDrive _drive;
    private readonly CarHull _hull;
    private readonly CarJump _jump;
    private readonly CarLauncher _launcher;
    private readonly CarBerserker _berserker;

    public CarController() =>
        (_drive, _hull, _jump, _launcher, _berserker) = (new(this), new(this), new(this), new(this), new(this));

    public delegate void CarDelegate();

    public delegate void ValueChangedDelegate(float value);

    public event CarDelegate? OnDie, OnShoot;

    /// <summary>Each carries the share that is left, from 0 to 1.</summary>
    public event ValueChangedDelegate? OnHeathChanged, OnRefreshChanged, OnBerserkerChanged, OnTripleRocketsChange;

    /// <summary>Carries the ammunition.</summary>
    public event ValueChangedDelegate? OnWeaponChanged;

    public PlayerController? Player => field ??= Owner.FindBelow<PlayerController>();
    public RigidBody Body => field ??= Owner.Get<RigidBody>();

    /// <summary>All its bodies: its own first, then the wheels, the hubs and the pilot.</summary>
    public List<RigidBody> BodyRegitBodyes => field ??= Owner.FindAllBelow<RigidBody>();

    /// <summary>The shield, which takes damage before the health does.</summary>
    public float RestoredValue => _hull.Shield;

    /// <summary>From its death until it is revived.</summary>
    public bool IsWrecked { get; private set; }

    public bool isFalling => _jump.isFalling;
    public bool IsBerserker => _berserker.IsOn;
    public bool IsTripleRokcets => _launcher.IsTriple;

    /// <summary>A berserker cannot jump.</summary>
    public bool EnableControlls => !IsBerserker;

    /// <summary>While it is off it stands with locked wheels, and nothing hurts it.</summary>
    public override bool Enabled
    {
        get => base.Enabled;
        set
        {
            base.Enabled = value;
            if (value) Audio.PlayAction(startAction);
            Break(!value);
            UpdateVulnerability();
        }
    }

    public void Init(int activeCar)
    {
        thisCar = activeCar;
        this.CarSettings(activeCar);

        var wheels = WheelsRigitbodies();
        InitSuspension(Body, wheels);
        InitEngine(wheels);
        InitHealth(_hull.DamageHull, HealthChanged);
        InitJump(BodyRegitBodyes, null);
        InitTurbo(BodyRegitBodyes, null);
        InitWeapon(ShootPoint ??= Owner, WeaponChanged, OnShootCallback);
        InitSkiner();
        this.UpdateCarSettings(activeCar, Progress.cars[activeCar]);
    }

    public List<RigidBody> WheelsRigitbodies() =>
    [
        .. Owner.FindAllBelow<CircleCollider>()
            .Where(circle => !circle.IsTrigger && circle.Owner.Tag != Tags.Player)
            .Select(circle => circle.Body!),
    ];

    /// <summary>Stands it level on the ground at that point, since no two vehicles are equally tall.</summary>
    public void StandAt(Vector2 point)
    {
        var clearance = EngineModule.Wheels
            .Max(wheel => wheel.Owner.Get<CircleCollider>().Radius - wheel.Owner.LocalPosition.Y);
        (Owner.Position, Owner.Rotation) = (point with { Y = Terrain.HeightNear(point, GroundReach) + clearance }, 0);
    }

    public override void Jump(bool use) => _jump.Jump();

    /// <summary>A wheel touches something.</summary>
    public void OnCollisionStay2DChild() => _jump.Land();

    public void Fire() => _launcher.Fire();

    /// <summary>Uses the charges that were taken before the start.</summary>
    public void ChekcBoosters()
    {
        RestoreHealth();
        Berserker();
    }

    public void RestoreHealth()
    {
        if (BestoreCharge == 0) return;

        _hull.ChangeShield(RestoreHealthVelue * BestoreCharge);
        BestoreCharge = 0;
    }

    /// <summary>During triple rockets the charges wait for the next call.</summary>
    public void Berserker()
    {
        if (BerserkerCharge == 0 || IsTripleRokcets || IsWrecked) return;

        _berserker.Start(berserkerTimeValue * BerserkerCharge);
        BerserkerCharge = 0;
    }

    public void TripleRockets()
    {
        if (!IsBerserker && !IsWrecked) _launcher.StartTriple();
    }

    public void Wound(float amount) => _hull.Wound(amount);

    public void BossCollision(EnemyController boss)
    {
        if (!HealthModule.moduleEnabled)
        {
            boss.Death();
            return;
        }

        Player?.BossCollision(boss);
        Wreck();
    }

    public void HealthChanged()
    {
        var share = HealthModule.Barrel.Share;
        OnHeathChanged?.Invoke(share);
        if (share <= 0) Wreck();
    }

    public void Death()
    {
        (IsWrecked, Enabled) = (true, false);
        EndBoosters();
        Owner.SetActive(false);
        Audio.PlayAction(Audio.Action.OnDestroyCar);
    }

    /// <summary>It comes back whole, and stays off until the pilot gets in.</summary>
    public void Revive()
    {
        IsWrecked = false;
        Owner.SetActive(true);
        HealthModule.Barrel.Value = HealthModule.Barrel.MaxValue;
        ChangeSkin(0, Skins.HullDamage);
        if (raptor is not null) Owner.LocalRotation = 0;
    }

    public void EnableSuspension(bool enable) => SuspensionModule.moduleEnabled = enable;

    internal void EndBoosters()
    {
        _berserker.End();
        _launcher.EndTriple();
    }

    internal void UpdateVulnerability() => HealthModule.moduleEnabled = Enabled && !IsBerserker;

    internal void ReportShield(float share) => OnRefreshChanged?.Invoke(share);

    internal void ReportBerserker(float share) => OnBerserkerChanged?.Invoke(share);

    internal void ReportTripleRockets(float share) => OnTripleRocketsChange?.Invoke(share);

    protected override void OnFrame()
    {
        if (Clock.Delta == 0) return;

        _drive.Advance();
        _berserker.Advance();
        _launcher.Advance();
    }

    protected override void OnDestroy() => _berserker.Silence();

    private void Wreck()
    {
        if (IsWrecked) return;

        IsWrecked = true;
        OnDie?.Invoke();
        Death();
    }

    private void OnShootCallback() => OnShoot?.Invoke();

    private void WeaponChanged()
    {
        _launcher.ShowReload();
        OnWeaponChanged?.Invoke(WeaponModule.Barrel.Value);
    }
}
