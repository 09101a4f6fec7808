using Gorlux.Combat;
using Gorlux.Level;

namespace Gorlux.Race;

/// <summary>A car's homing rockets, with the reload bar and the triple-rockets booster.</summary>
internal sealed class CarLauncher(CarController car)
{
    private const float TripleSeconds = 15;

    /// <summary>The degrees between the rockets of one salvo.</summary>
    private const float Fan = 55;

    private const float BarScale = 0.8f;

    private static readonly Rgba BarColour = Rgba.FromBytes(29, 82, 131);
    private static readonly Rgba BarGloss = Rgba.Hex(0x35f0ff);
    private static readonly Vector2 BarOverMuzzle = new(0, 2);
    private static readonly Vector2 BarOnJet = new(0, 3);

    private Bar? rechargerBar;
    private float tripleRocketsTime;

    public bool IsTriple => tripleRocketsTime > 0;

    private int rocketsNumber => IsTriple ? 3 : 1;
    private Bar RechargerBar => rechargerBar ??= MakeBar();

    public void Fire()
    {
        var weapon = car.WeaponModule;
        if (!weapon.canShoot || !car.CanShoot || !car.Enabled) return;

        // Obstacles are aimed at only when there is no enemy.
        var muzzle = car.ShootPoint!;
        if (!weapon.CheckTargets(muzzle.Position, Layers.Enemy | Layers.OnlyWheezbangs))
        {
            weapon.CheckTargets(muzzle.Position, Layers.Object);
        }

        for (var i = 0; i < rocketsNumber; i++) Launch(muzzle, (muzzle.Parent ?? muzzle).Rotation + i * Fan);
        weapon.canShoot = false;
        Progress.statistics.rocketsShot++;
    }

    public void StartTriple() => tripleRocketsTime = TripleSeconds;

    public void EndTriple() => SetTripleTime(0);

    public void Advance()
    {
        if (IsTriple) SetTripleTime(Math.Max(0, tripleRocketsTime - Clock.Delta));
    }

    public void ShowReload()
    {
        if (car.Enabled) RechargerBar.Value = car.WeaponModule.Barrel.Share;
        rechargerBar?.Owner.SetActive(car.Enabled);
    }

    private void SetTripleTime(float seconds)
    {
        tripleRocketsTime = seconds;
        car.ReportTripleRockets(seconds / TripleSeconds);
    }

    private void Launch(SceneObject muzzle, float angle)
    {
        if (RocketsPool.instance.GetRocket(car.Owner.Name) is not { } rocket) return;

        rocket.BodySpeed = car.Body.Velocity.X;
        rocket.Go(car.WeaponModule.Target);
        (rocket.transform.Position, rocket.transform.Rotation) = (muzzle.Position, angle);

        // Only a salvo's first rocket finds ammunition; the others fly all the same.
        car.Fire(rocket.transform, muzzle.Position, Vector2.Zero);
        rocket.transform.SetActive(true);
        Pool.Animate(Pool.Particles.rocketSmoke, rocket.transform);
        Audio.PlayAction(Audio.Action.OnLaunchRocket);
    }

    private Bar MakeBar()
    {
        var bar = ResourceStore.Clone(nameof(Pool.Objects.Bar), car.Owner).Get<Bar>();

        // So dark a blue only shows on the bar's dark back when it adds its light, and does so twice.
        (bar._Color, bar.Fill.Glows, bar.Fill.Flash) = (BarColour, true, 1);
        (bar.Gloss.Tint, bar.Owner.LocalScale) = (BarGloss, new Vector2(BarScale));
        bar.FrameAs(Bar.Kind.Reload);
        if (car.thisCar == Vehicles.Jet) bar.Owner.LocalPosition = BarOnJet;
        else (bar.MovePoint, bar.Distance) = (car.ShootPoint, BarOverMuzzle);
        return bar;
    }
}
