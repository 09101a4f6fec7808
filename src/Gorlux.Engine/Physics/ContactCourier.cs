using nkast.Aether.Physics2D.Dynamics;

namespace Gorlux.Engine.Physics;

/// <summary>
/// Tells both sides, after a step, of each pair of colliders that touch. A pair counts once, however many of their
/// edges meet, and one whose object has been switched off in the meantime is dropped.
/// </summary>
internal sealed class ContactCourier
{
    private readonly List<(Pair Pair, Vector2 Point)> _batch = [];
    private HashSet<Pair> _touching = [];
    private HashSet<Pair> _touchedBefore = [];

    public void Deliver(World world)
    {
        Gather(world);
        foreach (var (pair, point) in _batch)
        {
            if (!pair.IsCurrent) continue;

            var isNew = !_touchedBefore.Contains(pair);
            var isTrigger = pair.A.IsTrigger || pair.B.IsTrigger;
            if (isTrigger && !isNew) continue;

            var hook = isTrigger ? Hook.Trigger : isNew ? Hook.Contact : Hook.ContactStay;
            Tell(pair.A, hook, new Contact(pair.B, point));
            Tell(pair.B, hook, new Contact(pair.A, point));
        }
    }

    /// <summary>The collider's own object hears of it, and so does its body's.</summary>
    private static void Tell(Collider side, Hook hook, in Contact contact)
    {
        var carrier = side.Body?.Owner;
        Tell(side.Owner, hook, contact);
        if (carrier is not null && carrier != side.Owner) Tell(carrier, hook, contact);
    }

    private static void Tell(SceneObject target, Hook hook, in Contact contact)
    {
        for (var i = 0; i < target.ComponentList.Count; i++)
        {
            if (target.ComponentList[i].IsLive) target.ComponentList[i].Call(hook, contact: contact);
        }
    }

    private void Gather(World world)
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        _batch.Clear();
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching) continue;

            var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
            var pair = a.Serial < b.Serial ? new Pair(a, a.Stint, b, b.Stint) : new Pair(b, b.Stint, a, a.Stint);
            if (!_touching.Add(pair)) continue;

            contact.GetWorldManifold(out _, out var points);
            _batch.Add((pair, points[0].ToOurs()));
        }
    }

    /// <summary>With the stints, a pooled collider that is used again counts as another one.</summary>
    private readonly record struct Pair(Collider A, int StintOfA, Collider B, int StintOfB)
    {
        public bool IsCurrent => A.IsLive && B.IsLive && A.Stint == StintOfA && B.Stint == StintOfB;
    }
}
