namespace Gorlux.Race;

/// <summary>
/// Pushes all of a vehicle's bodies one way for as long as it is used, and drains its barrel meanwhile.
/// </summary>
public sealed class Car2DPowerModuleBase : Car2DModuleBase, IPowerModule
{
    private const float DegreesInAStep = 30;

    /// <summary>Otherwise it pushes with a force.</summary>
    public bool UsesImpulse;

    public float Power;

    /// <summary>Clockwise from the vehicle's own up, in steps of 30 degrees.</summary>
    public float Angle;

    public int Dir = 1;
    public bool isUsed;
    public List<RigidBody>? Body;

    public Barrel Barrel => field ??= Owner.Add<Barrel>();

    public Vector2 PowerDirection => Body is [{ IsDestroyed: false } first, ..]
        ? Degrees.Direction(90 + first.Owner.Rotation - Angle * DegreesInAStep) * Dir
        : Vector2.Zero;

    public void Init(List<RigidBody> bodies, Action? callback) =>
        (Body, Barrel.callback, moduleInited) = (bodies, callback, true);

    public void UpdateModuleValue(float coefficient) => Barrel.Fill(coefficient * 100);

    /// <param name="cost">A percentage of the barrel.</param>
    public void Increase(float cost) => Barrel.Increase(cost);

    public void UsePower(bool isUse)
    {
        if (!IsWorking) return;

        isUsed = false;
        if (!isUse) return;

        if (Body is null) Log.Info($"{GetType().Name} no rigidBody!");
        else if (Math.Abs(Barrel.Value) < Dregs) Barrel.Value = 0;
        else isUsed = true;
    }

    public void UsePowerImmediately()
    {
        if (Body is null) return;

        var push = PowerDirection * Power;
        foreach (var body in Body)
        {
            if (UsesImpulse) body.AddImpulse(push * body.Mass);
            else body.AddForce(push * body.Mass);
        }
    }

    protected override void OnFrame()
    {
        if (isUsed) UsePowerImmediately();
        Barrel.Use(isUsed);
    }
}
