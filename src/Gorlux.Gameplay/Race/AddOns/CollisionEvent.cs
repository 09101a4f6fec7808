namespace Gorlux.Race;

/// <summary>On a wheel: tells the car when it has landed, and kicks up dust where it rolls.</summary>
public sealed class CollisionEvent : Component
{
    private const int FramesOfDustAfterContact = 3;

    /// <summary>How much faster the dust plays for each unit of the wheel's speed.</summary>
    private const float DustPace = 0.135f;

    /// <summary>A parked car never quite stops trembling on its springs.</summary>
    private const float StandingStill = 1;

    public bool EnableParticels = true;

    /// <summary>The template of its dust.</summary>
    public string ParticlesName = "WheelsSmoke";

    private RigidBody body = null!;
    private CarController carController = null!;
    private ParticleEmitter? particle;
    private int col;

    protected override void OnCreate() =>
        (body, carController) = (Owner.FindAbove<RigidBody>()!, Owner.FindAbove<CarController>()!);

    protected override void OnStart()
    {
        // Beside the wheel and not on it, or the dust would turn with it.
        particle = ResourceStore.Clone(ParticlesName, body.Owner.Parent).Get<ParticleEmitter>();
        (particle.Owner.LocalPosition, particle.IsEmitting) = (body.Owner.LocalPosition, false);
    }

    protected override void OnEnable() => particle?.IsOn = true;

    protected override void OnDisable() => particle?.IsOn = false;

    protected override void OnContact(Contact contact) => OnContactStay(contact);

    protected override void OnContactStay(Contact contact)
    {
        carController.OnCollisionStay2DChild();
        col = FramesOfDustAfterContact;
        if (contact.Other.Layer == Layers.Ground) particle?.Owner.Position = contact.Point;
    }

    protected override void OnFrame()
    {
        if (!EnableParticels || particle is null) return;

        var speed = body.Velocity.Length();
        particle.PlaybackSpeed = 1 + speed * DustPace;
        particle.IsEmitting = col > 0 && speed > StandingStill;
        if (col > 0) col--;
    }
}
