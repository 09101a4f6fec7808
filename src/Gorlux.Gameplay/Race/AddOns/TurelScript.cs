namespace Gorlux.Race;

/// <summary>The rocket launcher on a car: it gives the car its muzzle, and plays its clip with each shot.</summary>
public sealed class TurelScript : Component
{
    public SceneObject ShootPoint = null!;

    /// <summary>An event of its clip.</summary>
    public void Reload() => Audio.PlayAction(Audio.Action.OnReloadRocket);

    protected override void OnCreate()
    {
        var car = Owner.FindAbove<CarController>()!;
        car.ShootPoint = ShootPoint;
        car.OnShoot += Shoot;
    }

    private void Shoot() => Owner.Get<ClipPlayer>().PlayFromStart();
}
