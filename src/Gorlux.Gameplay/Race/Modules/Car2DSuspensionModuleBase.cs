namespace Gorlux.Race;

/// <summary>
/// Hangs each wheel from a hub that slides up into the body against a spring, and turns the body when it is told to.
/// </summary>
public sealed class Car2DSuspensionModuleBase : Car2DModuleBase, ISuspensionModule
{
    private const float TyreBounciness = 0.5f;
    private const float SpringLength = 0.005f;
    private const float StraightDown = -90;
    private const float ShakeStep = 0.015f;

    /// <summary>The masses of the wheels and of the hubs are those of all of them together.</summary>
    public float BodyMass, WheelMass, SpringMass;

    /// <summary>How far a wheel can travel.</summary>
    public float Distance;

    public float Frequency, Damping;

    /// <summary>The frequency that the springs are given. It starts as <see cref="Frequency"/>.</summary>
    public float MaxFriquency = 20;

    public float WheelsFriction = 0.5f;

    /// <summary>How fast <see cref="Rotate"/> turns the body, in degrees a second.</summary>
    public float RotationAcceleration = 300;

    public List<SpringJoint> Springs = [];
    public RigidBody? Body;
    public List<RigidBody> Wheels = [];
    public float direction;

    /// <summary>The body bobs on its springs, as over an idling engine.</summary>
    public bool shaking;

    private static readonly (float Min, float Max) ShakeHeight = (0.15f, 0.3f);

    private bool up = true;

    public float RotationSpeed
    {
        get => Body?.AngularVelocity ?? 0;
        set => Body?.AngularVelocity = value;
    }

    public void Init(RigidBody body, List<RigidBody> wheels)
    {
        (Body, Wheels, MaxFriquency) = (body, wheels, Frequency);
        AddHubs(wheels, body);
        moduleInited = true;
        UpdateSettings();
    }

    public void UpdateSettings()
    {
        if (Body is null) return;

        foreach (var spring in Springs)
        {
            (spring.DampingRatio, spring.Frequency, spring.Distance) = (Damping, MaxFriquency, SpringLength);
        }

        foreach (var wheel in Wheels) wheel.Mass = WheelMass / Wheels.Count;
        Body.Mass = BodyMass;
        SetFrictionCoeficient(WheelsFriction, TyreBounciness);
    }

    public void SetFrictionCoeficient(float coefficient, float b)
    {
        var material = new PhysicsMaterial("InstanceWheelMaterilal", coefficient, b);
        foreach (var tyre in Wheels.SelectMany(wheel => wheel.Owner.FindAllBelow<Collider>(inactiveToo: true)))
        {
            tyre.Material = material;
        }
    }

    public void Rotate(float direction) => this.direction = direction;

    protected override void OnPhysicsStep()
    {
        if (!IsWorking) return;

        if (direction != 0) RotationSpeed = direction * RotationAcceleration;
        if (shaking) Shake();
    }

    private void Shake()
    {
        var dist = Dice.Between(ShakeHeight.Min, ShakeHeight.Max);
        foreach (var spring in Springs)
        {
            up = spring.Anchor.Y <= 0 || up && spring.Anchor.Y < dist;
            spring.Anchor += Vector2.UnitY * (up ? ShakeStep : -ShakeStep);
        }
    }

    /// <summary>Where a wheel stands now becomes the lowest point of its travel.</summary>
    private void AddHubs(List<RigidBody> wheels, RigidBody body)
    {
        foreach (var wheel in wheels.Skip(Springs.Count))
        {
            var hub = new SceneObject("Hub", body.Owner) { Position = wheel.Owner.Position };
            var mount = hub.LocalPosition;
            hub.Add(new RigidBody { Mass = SpringMass / wheels.Count });
            hub.Add(new HingeJoint { Connected = wheel });
            hub.Add(new SliderJoint
            {
                Connected = body,
                ConnectedAnchor = mount,
                Angle = StraightDown,
                Limits = (-Distance, 0),
            });
            Springs.Add(hub.Add(new SpringJoint { Connected = body, ConnectedAnchor = mount }));
        }
    }
}
