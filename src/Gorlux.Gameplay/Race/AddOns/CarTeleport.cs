namespace Gorlux.Race;

/// <summary>A trigger that sends a car back along the track, at the height that it has.</summary>
public sealed class CarTeleport : Component
{
    public SceneObject startPos = null!;

    protected override void OnTrigger(Collider other)
    {
        if (other.Owner.Tag != Tags.CarMain || other.Owner.FindAbove<CarController>() is not { } car) return;

        car.Owner.Position = car.Owner.Position with { X = startPos.Position.X };
    }
}
