/*
 * Dresses pooled pickups from their nodes as the base class brings them into the camera's window.
 * A pooled object still carries its last node's state, so SpawnNode sets the script, collider,
 * animator and sprite anew each time.
 */
using GameNode;

namespace Gorlux.Level;

/// <summary>Lays out the coins and the candy.</summary>
public sealed class CollectibleGenerator : GeneratorBase<CollectibleNode, CollectibleGenerator.Collectible>
{
    protected override string GrowthWarning => "No free collectibles in stack!!! Create new one";

    /// <summary>
    /// Logs and drops bad sprites up front. Nodes that come through AddObjects skip this, so
    /// SpawnNode tests again.
    /// </summary>
    public override void Restart(List<CollectibleNode> nodes) =>
        base.Restart(nodes.FindAll(node => node.sprite.Check()));

    protected override Collectible Wrap(SceneObject copy) => new(copy);

    protected override Collectible? SpawnNode(CollectibleNode node)
    {
        // Tested before an object is popped, since returning null afterwards would lose that
        // object to the pool.
        if (!node.sprite.IsLoadable()) return null;

        var pickup = GetFreeObject();
        (pickup.script.objectType, pickup.script.amount) = (node.collectibleType, node.amount);
        pickup.colliders.Take(node.collider);
        pickup.animator.IsOn = !string.IsNullOrEmpty(node.clipName);
        if (pickup.animator.IsOn) pickup.animator.Play(node.clipName!);
        // Comes last because Show also switches the object on.
        pickup.sprite.Show(node.sprite, node.position, node.rotation);
        return pickup;
    }

    public sealed class Collectible(SceneObject owner) : Spawned<CollectibleNode>(owner)
    {
        public SpriteRenderer sprite { get; } = owner.Get<SpriteRenderer>();
        public ColliderSet colliders { get; } = new(owner);
        public CollectibleItem script { get; } = owner.Get<CollectibleItem>();
        public FrameAnimator animator { get; } = owner.Get<FrameAnimator>();
    }
}
