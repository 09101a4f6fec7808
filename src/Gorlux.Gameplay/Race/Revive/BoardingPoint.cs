namespace Gorlux.Race;

/// <summary>The trigger and the arrow at a car that the helicopter has dropped. They go once the pilot is in it.</summary>
public sealed class BoardingPoint : Component
{
    protected override void OnFrame()
    {
        if (RaceLogic.instance is not { car: { } car, player: { IsInCar: false, isDie: false } }) Owner.SetActive(false);
        else Owner.Position = car.Owner.Position;
    }
}
