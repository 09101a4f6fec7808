using Brannet.DebugModule;
using Gorlux.Combat;
using Gorlux.Hud;
using Gorlux.Level;

namespace Gorlux.Race;

/// <summary>
/// The pilot. Seated, he is the car's gunner and cannot be hurt; on foot he runs, jumps and shoots for himself. This
/// class holds his life and his state, and is the door to his legs and his gun.
/// </summary>
public sealed class PlayerController : Component, IWoundable, IBossCollidable, IMortal
{
    private static readonly Vector2 BarOverhead = new(0, 10);

    /// <summary>The gun's muzzle.</summary>
    public SceneObject? ShootPoint;

    public bool CanShoot = true;

    /// <summary>Always while he is seated; on foot, while the fire button is held.</summary>
    public bool isShooting = true;

    /// <summary>The percentage by which damage is reduced.</summary>
    public float ramCoefficient;

    /// <summary>
    /// The name of his vehicle's template; the raptor's rider does not scramble up what holds him back.
    /// </summary>
    public string nameCar = "";

    public PlayerController() => (Legs, Gun) = (new(this), new(this));

    public delegate void MyDelegate();

    public delegate void ValueChangedDelegate(float value);

    public event MyDelegate? OnDie, OnShoot, OnOutCar, OnInCar;

    /// <summary>Carries the share that is left, from 0 to 1.</summary>
    public event ValueChangedDelegate? OnHeathChanged;

    /// <summary>Carries the ammunition.</summary>
    public event ValueChangedDelegate? OnWeaponChanged;

    public Car2DHealthModuleBase HealthModule => field ??= Owner.GetOrAdd<Car2DHealthModuleBase>();
    public Car2DWeaponModuleBase WeaponModule => field ??= Owner.GetOrAdd<Car2DWeaponModuleBase>();
    public Car2DAnimatorSkiner SkinerModule => field ??= Owner.GetOrAdd<Car2DAnimatorSkiner>();
    public RigidBody Body => field ??= Owner.Get<RigidBody>();

    /// <summary>The one he started in, also while he is out of it.</summary>
    public CarController? Car { get; private set; }

    public PilotLegs Legs { get; }
    public PilotWeapon Gun { get; }
    public bool isDie { get; private set; }
    public bool IsInCar { get; private set; } = true;

    /// <summary>From a revive until he is back in the car; nothing wounds him meanwhile.</summary>
    public bool IsRevived { get; private set; }

    public bool Enabled { get; set => field = WeaponModule.moduleEnabled = HealthModule.moduleEnabled = value; }

    internal Animator Anim => field ??= Owner.FindBelow<Animator>()!;

    private Bar healthBar => field ??= MakeBar();

    public void ChangeSkin(int progres, string name) => SkinerModule.ChangeProgres(progres, name);

    public void Jump()
    {
        if (!IsInCar && !isDie) Legs.Jump();
    }

    public void OutCar()
    {
        if (!IsInCar) return;

        (IsInCar, isShooting) = (false, false);
        Car?.Enabled = false;
        Legs.StandUp();

        // Killed in his seat, he only falls out of the wreck.
        if (isDie) return;

        Anim.SetBool(PilotCues.Out, true);
        healthBar.Owner.SetActive(true);
        Gun.Draw(seated: false);
        Enabled = true;
        OnOutCar?.Invoke();
    }

    public void InCar()
    {
        if (IsInCar || isDie || Car is not { IsWrecked: false }) return;

        (IsInCar, isShooting, IsRevived) = (true, true, false);
        Legs.SitDown(Car);
        Anim.SetBool(PilotCues.In, true);
        healthBar.Owner.SetActive(false);
        Gun.Draw(seated: true);
        OnInCar?.Invoke();
        Car.Enabled = true;
    }

    public void Revive()
    {
        IsRevived = true;
        this.PlayerSettings();
        this.UpdatePlayerSettings();
        if (Car?.raptor is not null) Car.Body.Kind = BodyKind.Dynamic;
    }

    public void Wound(float amount)
    {
        if (!IsInCar && !IsRevived) HealthModule.ChangeHealth(amount * (1 - ramCoefficient / 100));
    }

    public void BossCollision(EnemyController boss)
    {
        Wound(-HealthModule.Barrel.Value);
        Death();
    }

    public void HealthChanged()
    {
        var share = healthBar.Value = HealthModule.Barrel.Share;
        healthBar._Color = PilotHealthColor.Of(share);
        OnHeathChanged?.Invoke(share);
        if (share <= 0) Death();
    }

    public void Death()
    {
        if (isDie) return;

        (isDie, Enabled) = (true, false);
        healthBar.Owner.SetActive(false);
        OnHeathChanged?.Invoke(0);
        Legs.Collapse();
        Audio.PlayAction(Audio.Action.OnFallBob);
        OnDie?.Invoke();
    }

    /// <param name="type">1 when he has set a distance record, otherwise 0.</param>
    public void DeathAnim(float type)
    {
        Anim.SetFloat(PilotCues.DeathType, type);
        Anim.SetBool(PilotCues.Death, true);
    }

    protected override void OnStart()
    {
        this.PlayerSettings();
        HealthModule.Init(null, HealthChanged);
        WeaponModule.Init(Owner, () => OnWeaponChanged?.Invoke(WeaponModule.Barrel.Value), () => OnShoot?.Invoke());
        this.UpdatePlayerSettings();

        Car = Owner.FindAbove<CarController>();
        if (Car is null) OutCar();
        else Car.OnDie += OutCar;
    }

    protected override void OnFrame()
    {
        if (!Enabled || Clock.Delta == 0) return;

        if (DebugFacade.isDebug && Keyboard.WentDown(Key.I)) InCar();
        if (DebugFacade.isDebug && Keyboard.WentDown(Key.O)) OutCar();
        if (!IsInCar) Legs.Move();
        if (CanShoot && isShooting) Gun.Fire();
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Owner.Tag is not (Tags.CarOut or Tags.CarIn)) return;

        var entersHouse = other.Owner.Tag == Tags.CarOut;
        RaceLogic.instance?.playerInHouse = entersHouse;
        if (entersHouse) OutCar();
        else InCar();
    }

    protected override void OnDestroy() => Car?.OnDie -= OutCar;

    private Bar MakeBar()
    {
        var bar = ResourceStore.Clone(nameof(Pool.Objects.Bar), active: false).Get<Bar>();
        (bar._Color, bar.MovePoint, bar.Distance) = (PilotHealthColor.Healthy, Owner, BarOverhead);
        bar.FrameAs(Bar.Kind.Pilot);
        return bar;
    }
}
