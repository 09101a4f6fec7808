/*
 * Builds the record of one pattern from the objects authored under it, for the pattern manager to
 * write as XML. A random pattern yields just its name and list of names. Otherwise Of groups the
 * marked objects by kind, gives each group to its own getter, takes the grounds from the hills,
 * sorts each list and then moves the record. The getters use Get for components that a marked
 * object must have and Find where a default will do.
 */
using GameNode;
using Kind = Gorlux.Level.ObjectType.Type;
using Shape = Gorlux.Engine.Physics.Collider;

namespace Gorlux.Level;

/// <summary>Turns a pattern's authoring objects into its record.</summary>
public static class PatternExport
{
    public static PatternNode Of(KilnPattern pattern)
    {
        var root = pattern.Owner;
        if (pattern.isRandom)
        {
            // An empty list is only logged; the record is still returned, with no names in it.
            if (pattern.RandomPatternNames.Count == 0) Log.Info($"Random pattern {root.Name} list is empty.");
            return new() { name = pattern.PatternName, isRandom = true, randomNames = [.. pattern.RandomPatternNames] };
        }

        // A lookup gives an empty sequence for a kind that has no markers, so the lists below need
        // no check for it.
        var parts = root.FindAllBelow<ObjectType>().ToLookup(marker => marker.objectType, marker => marker.Owner);
        var hills = root.FindAllBelow<Ondrel2DNode>().Where(hill => hill.groundCollider);
        var node = new PatternNode
        {
            name = pattern.PatternName,
            grounds = PositionComparer.Sorted(hills.Select(hill => new GroundNode(hill))),
            decors = PositionComparer.Sorted(parts[Kind.Sprite].SelectMany(getAllDecors)),
            objects = PositionComparer.Sorted(parts[Kind.Object].Select(getObject)),
            collectibles = PositionComparer.Sorted(parts[Kind.Collectible].Select(getCollectible)),
            enemies = PositionComparer.Sorted(parts[Kind.Enemy].Select(getEnemy)),
            triggers = PositionComparer.Sorted(parts[Kind.Trigger].Select(getTrigger)),
            otherPrefabs = PositionComparer.Sorted(parts[Kind.OtherPrefab].Select(getOtherPrefabs)),
        };
        // Done last, once the lists are filled. With grounds the shift is minus Start, else minus
        // the root's position: a Start of (120, 5) moves the record by (-120, -5).
        node.MoveBy(-(node.grounds.Count > 0 ? node.Start : root.Position));
        return node;
    }

    private static List<DecorNode> getAllDecors(SceneObject part) =>
        part.FindAllBelow<SpriteRenderer>().ConvertAll(Decor);

    private static DecorNode Decor(SpriteRenderer shown) =>
        new() { sprite = new(shown), position = shown.Owner.Position, rotation = shown.Owner.Rotation };

    private static ObjectNode getObject(SceneObject part)
    {
        var body = part.Get<RigidBody>();
        var node = new ObjectNode
        {
            collider = new(part.Get<Shape>()),
            decors = getAllDecors(part),
            position = part.Position,
            rotation = part.Rotation,
            rigidBodyMass = body.Mass,
            isKinematic = body.Kind == BodyKind.Kinematic,
            tag = part.Tag,
            layer = part.Layer.Name,
            immortal = true,
        };
        // Without an ObjectActor the record stays immortal, and the other actor fields keep their
        // defaults.
        if (part.Find<ObjectActor>() is not { } actor) return node;

        (node.scraps, node.immortal) = ([.. actor.scraps], actor.immortal);
        (node.health, node.damage) = (actor.Health, actor.Damage);
        (node.explosionForce, node.explosionRadius) = (actor.ExplosionForce, actor.ExplosionRadius);
        (node.destroySound, node.particle) = (actor.onDestroySound, actor._Particles);
        return node;
    }

    /// <summary>
    /// A part with no sprite gets a null one, and CollectibleGenerator shows no pickup for such a
    /// node.
    /// </summary>
    private static CollectibleNode getCollectible(SceneObject part) => new()
    {
        collider = new(part.Get<Shape>()),
        sprite = part.Find<SpriteRenderer>() is { } shown ? new(shown) : null,
        position = part.Position,
        rotation = part.Rotation,
        collectibleType = part.Find<CollectibleItem>()?.objectType ?? default,
        amount = part.Find<CollectibleItem>()?.amount ?? 0,
        clipName = part.Find<FrameAnimator>()?.DefaultClip?.Name,
    };

    /// <summary>
    /// The object's name is the key by which EnemyGenerator finds its stack of prototypes, so the
    /// two must match exactly.
    /// </summary>
    private static EnemyNode getEnemy(SceneObject part) => new()
    {
        name = part.Name,
        position = part.Position,
        rotation = part.Rotation,
        healthMultipl = part.Find<EnemyStrength>()?.Health ?? 1,
        damageMultipl = part.Find<EnemyStrength>()?.Damage ?? 1,
    };

    private static TriggerNode getTrigger(SceneObject part) => new()
    {
        position = part.Position,
        tag = part.Tag,
        collider = new(part.Get<Shape>()),
        method = part.Get<GameTrigger>().methodName,
    };

    private static OtherPrefabNode getOtherPrefabs(SceneObject part) =>
        new() { position = part.Position, name = part.Name };
}
