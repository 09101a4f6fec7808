using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Gorlux.Engine.Physics;

/// <summary>
/// A shape that collides, or as a trigger only reports. It belongs to the nearest body on or above its object and
/// follows the object's scale; without a body it is static.
/// </summary>
public abstract class Collider : PhysicsComponent
{
    [NotCloned]
    private readonly List<Fixture> _fixtures = [];

    /// <summary>Carries its shapes while it belongs to no body.</summary>
    [NotCloned]
    private Body? _stand;

    /// <summary>What its fixtures were made from; null when the shape itself has changed since.</summary>
    [NotCloned]
    private (Body Host, Matrix3x2 ToBody, Layer Layer)? _made;

    [NotCloned]
    private RigidBody? _attachedTo;

    public Vector2 Offset { get; set => Reshape(ref field, value); }
    public bool IsTrigger { get; set => Reshape(ref field, value); }
    public PhysicsMaterial Material { get; set => Reshape(ref field, value); } = PhysicsMaterial.Default;

    public RigidBody? Body => Owner.FindAbove<RigidBody>();

    internal override int Rank => 1;

    private protected override bool IsSimulated => _stand is not null || _fixtures.Count > 0;

    /// <param name="toBody">From the collider's own space, with its offset, to its body's.</param>
    private protected abstract Shape[] MakeShapes(in Matrix3x2 toBody);

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;

        setting = value;
        Reshape();
    }

    private protected void Reshape()
    {
        _made = null;
        NoteChange();
    }

    private protected override void Update(Simulation simulation)
    {
        var body = Body;
        var isStanding = IsInPlay && body is null;
        if (isStanding) PlaceStand(simulation);
        else _stand?.Enabled = false;

        body?.AddDependant(this);
        var host = isStanding ? _stand : IsInPlay ? body!.Simulated : null;
        if (host is not null)
        {
            var wanted = (host, ToBody(body?.Owner ?? Owner), Owner.Layer);
            if (_made != wanted) Attach(wanted, body, simulation.Rules);
        }
        else if (IsDestroyed || _attachedTo?.Simulated is not null)
        {
            // Otherwise the fixtures have left with their body or their stand, and wait there for the next use.
            Detach();
        }

        if (!IsDestroyed || _stand is null) return;

        simulation.World.Remove(_stand);
        _stand = null;
    }

    private void PlaceStand(Simulation simulation)
    {
        _stand ??= simulation.World.CreateBody();
        _stand.SetTransform(Owner.Position.ToNative(), float.DegreesToRadians(Owner.Rotation));
        _stand.Enabled = true;
    }

    /// <summary>Built from local values alone, so it stays exactly the same while the body moves.</summary>
    private Matrix3x2 ToBody(SceneObject carrier)
    {
        // Reading the place is also what makes the object report its next move.
        _ = Owner.Position;
        var toBody = Matrix3x2.CreateTranslation(Offset);
        for (var at = Owner; at != carrier; at = at.Parent!) toBody *= at.ToParent;
        return toBody * Matrix3x2.CreateScale(carrier.Scale);
    }

    private void Attach((Body Host, Matrix3x2 ToBody, Layer Layer) wanted, RigidBody? body, PhysicsRules rules)
    {
        Detach();
        foreach (var shape in MakeShapes(wanted.ToBody))
        {
            shape.Density = IsTrigger ? 0 : 1;
            var fixture = new Fixture(shape)
            {
                Tag = this,
                Friction = Material.Friction,
                Restitution = Material.Bounciness,
            };
            wanted.Host.Add(fixture);
            fixture.IsSensor = IsTrigger;
            fixture.CollisionCategories = (Category)((LayerMask)wanted.Layer).Bits;
            fixture.CollidesWith = (Category)rules.PartnersOf(wanted.Layer).Bits;
            _fixtures.Add(fixture);
        }

        (_made, _attachedTo) = (wanted, body);
        body?.RestoreMass();
    }

    private void Detach()
    {
        foreach (var fixture in _fixtures)
        {
            if (fixture.Body.World is not null) fixture.Body.Remove(fixture);

            // The library's spare tree nodes go on pointing at the fixture, and would keep its whole scene alive.
            fixture.Tag = null;
        }

        _fixtures.Clear();
        _attachedTo?.RestoreMass();
        (_made, _attachedTo) = (null, null);
    }
}
