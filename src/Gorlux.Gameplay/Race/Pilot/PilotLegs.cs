namespace Gorlux.Race;

/// <summary>The pilot's body: held on his seat by a joint, or upright and running on his own.</summary>
public sealed class PilotLegs(PlayerController pilot)
{
    /// <summary>He is drawn larger on foot, where he is all that the player has.</summary>
    private const float GrowthOnFoot = 1.5f;

    /// <summary>The upward speed that he gains in each frame in which something holds him back.</summary>
    private const float Scramble = 3;

    /// <summary>A smaller loss of speed is only rounding.</summary>
    private const float HeldBack = 0.01f;

    private const float FootingRadius = 3.25f;
    private const float FootingDepth = 1.5f;

    private static readonly string RaptorsName = Vehicles.Template(Vehicles.Raptor);
    private static readonly LayerMask Footing = Layers.Ground | Layers.Constructions;
    private static readonly PhysicsMaterial Limp = new("Limp", Friction: 10);

    public float speed = 25;
    public float jumpForce = 4;

    public bool grounded { get; private set; }

    private SceneObject Owner => pilot.Owner;
    private RigidBody Body => pilot.Body;

    internal void Move()
    {
        var scrambles = pilot.nameCar != RaptorsName && Body.Velocity.X < speed - HeldBack;
        Body.Velocity = new Vector2(speed, Body.Velocity.Y + (scrambles ? Scramble : 0));
        grounded = Probe.AnyInCircle(Owner.Position - Vector2.UnitY * FootingDepth, FootingRadius, Footing) is not null;
        pilot.Anim.SetBool(PilotCues.Jump, !grounded);
    }

    internal void Jump()
    {
        if (!grounded) return;

        Body.Velocity = Body.Velocity with { Y = 0 };
        Body.AddImpulse(Vector2.UnitY * jumpForce);
        Audio.PlayAction(Audio.Action.OnBobJump);
    }

    internal void StandUp()
    {
        Owner.Find<SliderJoint>()?.IsOn = false;
        if (pilot.Car is { } car)
        {
            Owner.SetParent(car.Owner.Parent);
            if (car.raptor is not null) car.Body.Kind = BodyKind.Static;
        }

        (Owner.Rotation, Body.FreezesRotation, grounded) = (0, true, false);
        Owner.LocalScale *= GrowthOnFoot;
    }

    internal void SitDown(CarController car)
    {
        // Through the joint, a pilot who cannot turn would hold the whole car level.
        (Body.FreezesRotation, car.Body.Kind) = (car.raptor is not null, BodyKind.Dynamic);
        Owner.LocalScale /= GrowthOnFoot;
        Owner.SetParent(car.Owner);
        Owner.Get<SliderJoint>().IsOn = true;
    }

    /// <summary>He runs without friction; fallen, he must not slide down the hill.</summary>
    internal void Collapse()
    {
        Body.Velocity = Vector2.Zero;
        foreach (var collider in Owner.FindAllBelow<Collider>()) collider.Material = Limp;
    }
}
