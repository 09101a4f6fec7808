using Gorlux.Race;

namespace Gorlux.Level;

/// <summary>A place on the track that calls one of its own methods, by the name that its pattern gives.</summary>
public sealed class GameTrigger : Component
{
    public string methodName = "";

    /// <summary>
    /// Brings the car here to wait for the pilot. It acts when the trigger appears, well ahead of him.
    /// </summary>
    public void CarSpawn()
    {
        var car = RaceLogic.instance is { carDead: false } race ? race.car : null;
        Owner.Tag = car is null ? SceneObject.Untagged : Tags.CarIn;
        car?.StandAt(Owner.Position);
        OnRevive();
    }

    public void OnRevive() => AllowRevive(true);

    public void OffRevive() => AllowRevive(false);

    protected override void OnEnable()
    {
        if (methodName == nameof(CarSpawn)) CallSoon();
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Owner.IsCarOrPilot() && methodName is not ("" or nameof(CarSpawn))) CallSoon();
    }

    private static void AllowRevive(bool isAllowed)
    {
        RaceLogic.instance?.canRevive = isAllowed;
        RaceLogic.instance?.CheckRevive();
    }

    private void CallSoon() => CallAfter(0, () => this.CallByName(methodName));
}
