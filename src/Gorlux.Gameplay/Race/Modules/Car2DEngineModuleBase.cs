namespace Gorlux.Race;

/// <summary>Turns the wheels, up to a greatest spin.</summary>
public sealed class Car2DEngineModuleBase : Car2DModuleBase, IEngineModule
{
    private const float TorqueUnit = 100;

    /// <summary>The first wheel's spin when it was last driven, and the limit of it, in degrees a second.</summary>
    public float Speed, MaxSpeed;

    public float Torque;
    public List<RigidBody> Wheels = [];

    public void Init(List<RigidBody> wheels) => (Wheels, moduleInited) = (wheels, true);

    public void UpdateModuleValue(float coefficient) => MaxSpeed = coefficient;

    public void Break(bool onoff)
    {
        foreach (var wheel in Wheels) wheel.FreezesRotation = onoff;
    }

    public void Move(float direction)
    {
        if (!IsWorking) return;

        Speed = Math.Abs(Wheels[0].AngularVelocity);
        foreach (var wheel in Wheels)
        {
            // Driving to the right is a clockwise, negative spin.
            if (-wheel.AngularVelocity * Math.Sign(direction) < MaxSpeed)
            {
                wheel.AddTorque(-direction * Torque * TorqueUnit);
            }
        }
    }
}
