/*
 * Sets up pooled trigger objects with the tag, method name and collider of each node.
 */
using GameNode;

namespace Gorlux.Level;

/// <summary>Places the triggers of houses and revives.</summary>
public sealed class TriggerGenerator : GeneratorBase<TriggerNode, TriggerGenerator.TriggerObject>
{
    protected override string GrowthWarning => "No free trigger objects in stack!!! Create new one";

    protected override TriggerObject Wrap(SceneObject copy) => new(copy);

    protected override TriggerObject SpawnNode(TriggerNode node)
    {
        var trigger = GetFreeObject();
        trigger.gameObject.Position = node.position;
        // An empty tag is replaced, so that a reused object does not keep its last one.
        trigger.gameObject.Tag = string.IsNullOrEmpty(node.tag) ? SceneObject.Untagged : node.tag;
        trigger.script.methodName = node.method ?? "";
        // No shape taken means no assignment, so isTrigger is read only from a collider that
        // exists.
        trigger.colliders.Take(node.collider)?.IsTrigger = node.collider!.isTrigger;
        trigger.gameObject.SetActive(true);
        return trigger;
    }

    public sealed class TriggerObject(SceneObject owner) : Spawned<TriggerNode>(owner)
    {
        public ColliderSet colliders { get; } = new(owner);
        public GameTrigger script { get; } = owner.Get<GameTrigger>();
    }
}
