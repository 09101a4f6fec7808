/*
 * Runs two pools: obstacles, kept by the base class, and sprite renderers, kept here. SpawnNode
 * sets up an obstacle and lends it a renderer for each loadable decor; Store takes those renderers
 * back before the obstacle itself is pooled.
 */
using GameNode;

namespace Gorlux.Level;

/// <summary>Sets up the obstacles, floors and ramps, each with the sprites that it carries.</summary>
public sealed class ObjectGenerator : GeneratorBase<ObjectNode, ObjectGenerator.SimpleObject>
{
    private const int DecorsForEachObject = 3;

    private readonly Stack<SpriteRenderer> decorStack = [];

    protected override string GrowthWarning => "No free objects in stack!!! Create new one";

    public override void Init(SceneObject parent, SceneObject instance, Camera camera, float margin, int stackLength)
    {
        // Must run first, as MakeDecor hangs its clones under the parent that this sets. A
        // stackLength of 10 then gives 10 obstacles and 30 decors.
        base.Init(parent, instance, camera, margin, stackLength);
        for (var i = 0; i < stackLength * DecorsForEachObject; i++) decorStack.Push(MakeDecor());
    }

    public override void Restart(List<ObjectNode> nodes)
    {
        // Called only for its log. An obstacle with a bad sprite is still laid, without that
        // sprite.
        foreach (var decor in nodes.SelectMany(node => node.decors)) decor.sprite.Check();
        base.Restart(nodes);
    }

    protected override SimpleObject Wrap(SceneObject copy) => new(copy);

    protected override SimpleObject SpawnNode(ObjectNode node)
    {
        var obstacle = GetFreeObject();
        var owner = obstacle.gameObject;
        (owner.Position, owner.Rotation) = (node.position, node.rotation);
        (owner.Tag, owner.Layer) = (node.tag, Layer.Named(node.layer));
        obstacle.rigidBody2D.Mass = node.rigidBodyMass;
        obstacle.rigidBody2D.Kind = node.isKinematic ? BodyKind.Kinematic : BodyKind.Dynamic;
        // Take returns null for a missing or unknown shape; the assignment is then skipped and its
        // right side is not evaluated, so a null collider does no harm here.
        obstacle.colliders.Take(node.collider)?.IsTrigger = node.collider!.isTrigger;
        Arm(obstacle.actor, node);
        // Follows the placing of the obstacle, because decors hang under it and would be carried
        // along by a later move.
        foreach (var decor in node.decors) Attach(obstacle, decor);
        owner.SetActive(true);
        return obstacle;
    }

    protected override void Store(SimpleObject spawned)
    {
        // Without this the obstacle would come out of the pool still wearing the sprites of its
        // last node.
        foreach (var decor in spawned.decors)
        {
            decor.Owner.SetActive(false);
            decor.Owner.SetParent(parentTransform, keepPlace: false);
            decorStack.Push(decor);
        }

        spawned.decors.Clear();
        base.Store(spawned);
    }

    /// <summary>
    /// Writes each of these fields on every use, as the actor may hold another node's values. The
    /// cast cuts off a fraction of damage: 7.9 becomes 7.
    /// </summary>
    private static void Arm(ObjectActor actor, ObjectNode node)
    {
        (actor.IsOn, actor.immortal) = (!node.isKinematic, node.immortal);
        (actor.Health, actor.Damage) = (node.health, (int)node.damage);
        (actor.ExplosionForce, actor.ExplosionRadius) = (node.explosionForce, node.explosionRadius);
        (actor.onDestroySound, actor._Particles, actor.scraps) = (node.destroySound, node.particle, node.scraps);
    }

    private void Attach(SimpleObject obstacle, DecorNode node)
    {
        if (!node.sprite.IsLoadable()) return;

        if (!decorStack.TryPop(out var decor))
        {
            Log.Warning("No free decors in objects in stack!!! Create new one");
            decor = MakeDecor();
        }

        // Parented before Show, which then sets the final position and rotation; the other order
        // would let the change of parent disturb them.
        decor.Owner.SetParent(obstacle.gameObject, keepPlace: false);
        decor.Show(node.sprite, node.position, node.rotation);
        obstacle.decors.Add(decor);
    }

    private SpriteRenderer MakeDecor() =>
        ResourceStore.Clone(TrackTemplates.Decor, parentTransform, active: false).Get<SpriteRenderer>();

    public sealed class SimpleObject(SceneObject owner) : Spawned<ObjectNode>(owner)
    {
        public ColliderSet colliders { get; } = new(owner);
        public RigidBody rigidBody2D { get; } = owner.Get<RigidBody>();
        public ObjectActor actor { get; } = owner.Get<ObjectActor>();
        public List<SpriteRenderer> decors { get; } = [];
    }
}
