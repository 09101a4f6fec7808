/*
 * Clones a named template for each node that reaches the window, with no pool behind it.
 * InitCustom must come first, to set the camera and fill the table of templates that SpawnNode
 * reads.
 */
using GameNode;

namespace Gorlux.Level;

/// <summary>Clones whole templates onto the track. It never takes them back, so they are for rare things.</summary>
public sealed class OtherPrefabsGenerator : GeneratorBase<OtherPrefabNode, Spawned<OtherPrefabNode>>
{
    private readonly Dictionary<string, SceneObject?> allInstances = [];

    protected override bool SpawnsOnTheEdge => true;

    public override void Init(SceneObject parent, SceneObject instance, Camera camera, float margin, int stackLength) =>
        Log.Error("Don't use this initialization. Use InitCustom()");

    public void InitCustom(SceneObject parent, Camera camera, float margin, IEnumerable<string> templateNames)
    {
        Watch(parent, camera, margin);
        // A template that is not found is stored as null, and SpawnNode treats it like an unlisted
        // name: the node is dropped.
        foreach (var name in templateNames) allInstances[name] = ResourceStore.Template(name);
    }

    public override void PushToRight(Spawned<OtherPrefabNode> spawned)
    {
    }

    protected override Spawned<OtherPrefabNode> Wrap(SceneObject copy) => new(copy);

    protected override bool HasLeft(Spawned<OtherPrefabNode> spawned, float left) => false;

    /// <summary>
    /// Reached through Restart. It only forgets the clone, which stays in the scene, switched on.
    /// </summary>
    protected override void RemoveObject(Spawned<OtherPrefabNode> spawned) => activeNodes.Remove(spawned);

    protected override Spawned<OtherPrefabNode>? SpawnNode(OtherPrefabNode node)
    {
        if (allInstances.GetValueOrDefault(node.name ?? "") is not { } template) return null;

        var copy = template.Clone(parentTransform, active: false);
        // Placed while still inactive, so that it is never active at the template's position.
        copy.Position = node.position;
        copy.SetActive(true);
        return Wrap(copy);
    }
}
