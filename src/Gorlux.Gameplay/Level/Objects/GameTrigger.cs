namespace Gorlux.Level;

/// <summary>A place on the track that calls one of its own methods, by the name that its pattern gives.</summary>
public sealed class GameTrigger : Component
{
    public const string CarSpawnMethod = "CarSpawn";

    public string methodName = "";

    protected override void OnEnable()
    {
        if (methodName == CarSpawnMethod) CallSoon();
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Owner.IsCarOrPilot() && methodName is not ("" or CarSpawnMethod)) CallSoon();
    }

    private void CallSoon() => CallAfter(0, () => this.CallByName(methodName));
}
