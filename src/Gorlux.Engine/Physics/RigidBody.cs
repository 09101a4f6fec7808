using nkast.Aether.Physics2D.Dynamics;

namespace Gorlux.Engine.Physics;

/// <summary>
/// Lets physics move its object. Bodies nest: each moves on its own, yet moving a parent by code carries the others
/// along. A body that is switched off and on again comes back at rest.
/// </summary>
public sealed class RigidBody : PhysicsComponent
{
    [NotCloned]
    private Body? _native;

    [NotCloned]
    private (Vector2 Position, float Rotation)? _place;

    [NotCloned]
    private long _movedInStep;

    [NotCloned]
    private readonly List<PhysicsComponent> _dependants = [];

    private Vector2 _scale;
    private bool _settingsChanged = true;

    public BodyKind Kind { get; set => Change(ref field, value); }
    public float Mass { get; set => Change(ref field, value); } = 1;

    /// <summary>In its own space. Without one it balances in the middle of its solid shapes.</summary>
    public Vector2? CentreOfMass { get; set => Change(ref field, value); }

    public bool FreezesRotation { get; set => Change(ref field, value); }
    public bool IgnoresGravity { get; set => Change(ref field, value); }

    /// <summary>How quickly its spin dies away by itself, as a rate in each second.</summary>
    public float SpinDamping { get; set => Change(ref field, value); } = 0.05f;

    public Vector2 Velocity
    {
        get => _native?.LinearVelocity.ToOurs() ?? Vector2.Zero;
        set => Ready()?.LinearVelocity = value.ToNative();
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(_native?.AngularVelocity ?? 0);
        set => Ready()?.AngularVelocity = FreezesRotation ? 0 : float.DegreesToRadians(value);
    }

    internal override int Rank => 0;

    /// <summary>The library's body, while this one is in play and up to date.</summary>
    internal Body? Simulated => _place is null ? null : _native;

    private protected override bool IsSimulated => _native is not null;

    /// <summary>Pushes during the next step.</summary>
    public void AddForce(Vector2 force) => Ready()?.ApplyForce(force.ToNative(), _native!.WorldCenter);

    public void AddImpulse(Vector2 impulse) => Ready()?.ApplyLinearImpulse(impulse.ToNative());

    /// <summary>Turns during the next step.</summary>
    public void AddTorque(float torque) => Ready()?.ApplyTorque(torque);

    public void AddAngularImpulse(float impulse) => Ready()?.ApplyAngularImpulse(impulse);

    /// <summary>A collider or a joint that must follow when this body leaves, returns or changes its scale.</summary>
    internal void AddDependant(PhysicsComponent dependant)
    {
        if (!_dependants.Contains(dependant)) _dependants.Add(dependant);
    }

    /// <summary>
    /// The library works the mass out afresh from the shapes after most changes; ours must then go back in.
    /// </summary>
    internal void RestoreMass()
    {
        if (_native is not { BodyType: BodyType.Dynamic } native) return;

        native.ResetMassData();
        var inertiaOfUnitMass = native.Inertia > 0 ? native.Inertia / native.Mass : 1;
        native.Mass = Mass;
        if (CentreOfMass is { } centre) native.LocalCenter = (centre * Owner.Scale).ToNative();
        native.Inertia = inertiaOfUnitMass * native.Mass;
    }

    /// <summary>Puts the object where the step has left the body, after those above it.</summary>
    internal void MoveObject(long step)
    {
        if (_movedInStep == step || Simulated is not { } native) return;

        _movedInStep = step;
        var carrier = Owner.Parent?.FindAbove<RigidBody>();
        if (carrier is null && (!native.Awake || Kind == BodyKind.Static)) return;

        carrier?.MoveObject(step);
        Owner.Position = native.Position.ToOurs();
        Owner.Rotation = float.RadiansToDegrees(native.Rotation);
    }

    /// <summary>Any other place than this one is the game's doing.</summary>
    internal void RememberPlace() => _place = (Owner.Position, Owner.Rotation);

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var dependant in _dependants) dependant.NoteChange();
        if (_native is not null) return;

        // Colliders that were there first have stood as static ones, or belonged to a body further up.
        foreach (var collider in Owner.FindAllBelow<Collider>()) collider.NoteChange();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _native?.ResetDynamics();
    }

    private protected override void Update(Simulation simulation)
    {
        if (!IsInPlay)
        {
            Leave(simulation);
            return;
        }

        var native = _native ??= simulation.World.CreateBody();
        var isBack = _place is null;
        if (_place != (Owner.Position, Owner.Rotation))
        {
            native.SetTransform(Owner.Position.ToNative(), float.DegreesToRadians(Owner.Rotation));
            native.Awake = true;
            RememberPlace();
        }

        if (_settingsChanged || isBack) ApplySettings(native);
        if (isBack) simulation.Bodies.Add(this);
        if (!isBack && _scale == Owner.Scale) return;

        (native.Enabled, _scale) = (true, Owner.Scale);
        foreach (var dependant in _dependants) dependant.NoteChange();
    }

    private void Leave(Simulation simulation)
    {
        if (_native is null) return;

        foreach (var dependant in _dependants) dependant.NoteChange();
        simulation.Bodies.Remove(this);
        (_place, _native.Enabled) = (null, false);
        if (!IsDestroyed) return;

        simulation.World.Remove(_native);
        _native = null;
    }

    private void ApplySettings(Body native)
    {
        _settingsChanged = false;
        native.BodyType = Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        (native.FixedRotation, native.IgnoreGravity) = (FreezesRotation, IgnoresGravity);
        (native.AngularDamping, native.Awake) = (SpinDamping, true);
        RestoreMass();
    }

    private Body? Ready()
    {
        if (!IsInPlay) return null;

        if (_place is null) NoteChange();
        Simulation.Current.UpToDate();
        return _native;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;

        (setting, _settingsChanged) = (value, true);
        NoteChange();
    }
}
