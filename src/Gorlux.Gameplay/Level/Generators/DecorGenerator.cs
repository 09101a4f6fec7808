/*
 * Shows roadside sprites on pooled renderers, dropping nodes whose sprite cannot be loaded, both
 * on a restart and at spawning.
 */
using GameNode;

namespace Gorlux.Level;

/// <summary>Puts up what stands by the road.</summary>
public sealed class DecorGenerator : GeneratorBase<DecorNode, Spawned<DecorNode>>
{
    public override void Restart(List<DecorNode> nodes) => base.Restart(nodes.FindAll(node => node.sprite.Check()));

    protected override Spawned<DecorNode> Wrap(SceneObject copy) => new(copy);

    protected override Spawned<DecorNode>? SpawnNode(DecorNode node)
    {
        // The base has already popped the node, so null discards it for good.
        if (!node.sprite.IsLoadable()) return null;

        var decor = GetFreeObject();
        decor.gameObject.Get<SpriteRenderer>().Show(node.sprite, node.position, node.rotation);
        return decor;
    }
}
