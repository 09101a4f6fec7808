namespace Gorlux.Race;

/// <summary>
/// Pushes all of a vehicle's bodies one way for as long as it is used, and drains its barrel meanwhile.
/// </summary>
public sealed class Car2DPowerModuleBase : Car2DModuleBase, IPowerModule
{
    private const float DegreesInAStep = 30;

    // What a difficulty above 0 does: each step of it adds the first share, and the refill takes the second.
    private const float GainPerDifficulty = 0.1f;
    private const float QuickerRefill = 0.8f;

    /// <summary>Otherwise it pushes with a force.</summary>
    public bool UsesImpulse;

    public float Power;

    /// <summary>Clockwise from the vehicle's own up, in steps of 30 degrees.</summary>
    public float Angle;

    public int Dir = 1;
    public bool isUsed;
    public List<RigidBody>? Body;
    public float MinSpeedToUseAI = 6;

    /// <summary>It uses itself: from a full barrel until a second's worth is left.</summary>
    public bool isAI { get; private set; }

    public Barrel Barrel => field ??= Owner.Add<Barrel>();

    public Vector2 PowerDirection => Body is [{ IsDestroyed: false } first, ..]
        ? Degrees.Direction(90 + first.Owner.Rotation - Angle * DegreesInAStep) * Dir
        : Vector2.Zero;

    public void Init(List<RigidBody> bodies, Action? callback) =>
        (Body, Barrel.callback, moduleInited) = (bodies, callback, true);

    public void InitAI(List<RigidBody> bodies, Action? callback, int difficulty)
    {
        Init(bodies, callback);
        ChangeDifficult(difficulty);
        isAI = true;
    }

    public void ChangeDifficult(int dif)
    {
        if (dif is not (1 or 2)) return;

        var gain = 1 + dif * GainPerDifficulty;
        Power *= gain;
        MinSpeedToUseAI *= gain;
        Barrel.MaxValue *= gain;
        Barrel.RestoreTime *= QuickerRefill;
    }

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
        if (isAI) UsePower(isUsed ? Barrel.Value > Barrel.UsageValue : Barrel.Value >= Barrel.MaxValue);
        if (isUsed) UsePowerImmediately();
        Barrel.Use(isUsed);
    }
}
