namespace Gorlux.Race;

/// <summary>
/// The trigger and the arrow at a car that the helicopter has dropped. They go once the pilot is in it.
/// </summary>
public sealed class BoardingPoint : Component
{
    protected override void OnFrame()
    {
        if (RaceLogic.instance is { car: { } car, player.IsInCar: false }) Owner.Position = car.Owner.Position;
        else Owner.SetActive(false);
    }
}
