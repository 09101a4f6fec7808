using System.Diagnostics;

namespace Gorlux.Combat;

/// <summary>
/// A turret on an enemy. It looks for the car or the pilot once a second, turns toward what it found within its two
/// cones, and fires its magazine at a steady rate.
/// </summary>
public sealed class EnemyGun : Component
{
    public int Ammo = 10;
    public float ReloadTime = 3;

    /// <summary>Shots a second.</summary>
    public float Frequency;

    public float Damage;
    public float ExplosionForce;
    public float ExplosionRadius;

    /// <summary>How far it sees.</summary>
    public float Radius;

    public SceneObject? shootPoint;

    /// <summary>The template of its shots.</summary>
    public SceneObject bullet = null!;

    public float FlyTime = 3;
    public float BulletSpeed = 25;
    public float BulletAngular;
    public float AngularSpeed = 5;

    /// <summary>Mirrors it while it points left, so that it is never upside down.</summary>
    public bool isTurn = true;

    public Audio.Action ShootSound;
    public Vector2 dir = Vector2.UnitX;
    public float angle;

    /// <summary>The full width of the cone to the right, in degrees.</summary>
    public float ForvardAngle = 180;

    /// <summary>The full width of the cone to the left, in degrees.</summary>
    public float BackAngle = 180;

    public SceneObject? Target;
    public int CurrentAmmo;
    public float CurrentReload;

    /// <summary>Seconds with a target until the next shot may leave.</summary>
    public float time;

    /// <summary>Played at each shot.</summary>
    public ClipPlayer? Kick;

    private const float ScanPause = 1;
    private const float AimPause = 0.2f;

    private static readonly Vector2 targetLeft = -Vector2.UnitX;
    private static readonly GameLocal<DelayDelegate?> DelayListeners = new();

    private string _kind = "";
    private float t;

    public delegate void DelayDelegate(float num);

    /// <summary>Raised by every gun in every frame in which it aims, with the real seconds that this took.</summary>
    public static event DelayDelegate? DelayEvent
    {
        add => DelayListeners.Value += value;
        remove => DelayListeners.Value -= value;
    }

    /// <summary>Registers its kind of shot, which all enemies of the same name share.</summary>
    public void Init()
    {
        var enemyName = Owner.FindAbove<EnemyController>()!.Owner.Name;
        _kind = $"{enemyName}_{bullet.Name}";
        RocketsPool.instance.Init(
            FlyTime, BulletAngular, BulletSpeed, Damage, ExplosionForce, ExplosionRadius, bullet.Name, _kind);
    }

    public void Turn(float _dir) =>
        Owner.LocalScale = Owner.LocalScale with { Y = Math.Abs(Owner.LocalScale.Y) * (_dir > 0 ? 1 : -1) };

    public void Aim()
    {
        dir = targetLeft;
        if (Target.Exists())
        {
            dir = Target.Position - Owner.Position;
            if (CurrentAmmo > 0) Shoot();
            else if (CurrentReload <= 0) CurrentReload = ReloadTime;
        }

        t += Clock.Delta;
        if (t > AimPause) (angle, t) = (Degrees.Of(dir), 0);
        Owner.Rotation = Degrees.Turn(Owner.Rotation, WithinCones(angle), Clock.Delta * AngularSpeed);
    }

    public void Shoot()
    {
        if (time > 0)
        {
            time -= Clock.Delta;
            return;
        }

        if (shootPoint is null || RocketsPool.instance.GetRocket(_kind) is not { } go) return;

        (go.transform.Position, go.transform.Rotation) = (shootPoint.Position, Owner.Rotation);
        go.transform.SetActive(true);
        go.Go(Target);
        time = 1 / Frequency;
        CurrentAmmo--;
        Audio.PlayAction(ShootSound);
        Kick?.PlayFromStart();
    }

    public void Reload()
    {
        CurrentReload -= Clock.Delta;
        if (CurrentReload <= 0) CurrentAmmo = Ammo;
    }

    public IEnumerator<Wait> CheckTarget()
    {
        while (true)
        {
            Target = Probe.AnyInCircle(Owner.Position, Radius, Layers.Player | Layers.Car)?.Owner ?? Target;
            if (!Sees(Target)) Target = null;
            yield return Wait.Seconds(ScanPause);
        }
    }

    protected override void OnStart() => Init();

    protected override void OnEnable()
    {
        CurrentAmmo = Ammo;
        Kick?.DefaultClip.Sample(Kick.DefaultClip.Length);
        StartRoutine(CheckTarget());
    }

    protected override void OnFrame()
    {
        if (CurrentReload > 0)
        {
            Reload();
            return;
        }

        var listeners = DelayListeners.Value;
        var start = listeners is null ? 0 : Stopwatch.GetTimestamp();
        if (isTurn) Turn(dir.X >= 0 ? 1 : -1);
        Aim();
        listeners?.Invoke((float)Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    private bool Sees(SceneObject? target) =>
        target is { IsActive: true } && Vector2.Distance(target.Position, Owner.Position) <= Radius;

    private float WithinCones(float wanted) => Math.Abs(wanted) < 90
        ? Math.Clamp(wanted, -ForvardAngle / 2, ForvardAngle / 2)
        : Math.Clamp(Math.Abs(wanted), 180 - BackAngle / 2, 180) * (wanted >= 0 ? 1 : -1);
}
