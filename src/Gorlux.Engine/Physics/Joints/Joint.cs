using nkast.Aether.Physics2D.Dynamics;

namespace Gorlux.Engine.Physics;

/// <summary>Ties the body on its own object to another, while both are in play. The two do not collide.</summary>
public abstract class Joint : PhysicsComponent
{
    [NotCloned]
    private Native.Dynamics.Joints.Joint? _native;

    public RigidBody? Connected { get; set => Change(ref field, value); }

    /// <summary>Where it holds its own body, in that object's space.</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); }

    /// <summary>Where it holds the other body, in that object's space.</summary>
    public Vector2 ConnectedAnchor { get; set => Change(ref field, value); }

    internal override int Rank => 2;

    private protected override bool IsSimulated => _native is not null;

    private protected Native.Common.Vector2 OwnPoint => (Anchor * Owner.Scale).ToNative();
    private protected Native.Common.Vector2 ConnectedPoint => (ConnectedAnchor * Connected!.Owner.Scale).ToNative();

    /// <summary>A joint does not care where its bodies are.</summary>
    internal override void OnMoved()
    {
    }

    private protected abstract Native.Dynamics.Joints.Joint Make(Body connected, Body own);

    private protected abstract void Configure(Native.Dynamics.Joints.Joint joint);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        NoteChange();
    }

    private protected override void Update(Simulation simulation)
    {
        var body = Owner.Find<RigidBody>();
        body?.AddDependant(this);
        Connected?.AddDependant(this);
        var (own, connected) = IsInPlay ? (body?.Simulated, Connected?.Simulated) : (null, null);
        if (_native is not null && (_native.BodyA != connected || _native.BodyB != own))
        {
            // The library has already dropped the joints of a body that was removed.
            if (_native.World is not null) simulation.World.Remove(_native);
            _native = null;
        }

        if (own is null || connected is null) return;

        if (_native is null) simulation.World.Add(_native = Make(connected, own));
        Configure(_native);
        own.Awake = true;
    }
}
