using GameNode;

namespace Gorlux.Level;

/// <summary>
/// Keeps a window around the camera: a node that enters it on the right gets a scene object, and an object that
/// leaves it on the left, or is switched off, is kept for a later node.
/// </summary>
public abstract class GeneratorBase<TNode, TSpawned> : Component
    where TNode : class, IXNode
    where TSpawned : Spawned<TNode>
{
    protected readonly Stack<TSpawned> stackNodes = [];
    protected readonly List<TSpawned> activeNodes = [];
    protected SceneObject instanceObject = null!;
    protected SceneObject parentTransform = null!;
    protected Camera followCamera = null!;

    /// <summary>How far the window reaches beyond each side of the view.</summary>
    protected float distance;

    private readonly List<TNode> needToAddNodes = [];

    /// <summary>Still to be spawned, with the leftmost on top.</summary>
    private readonly Stack<TNode> rStack = [];

    public float leftActivationPoint => followCamera.Owner.Position.X - (followCamera.HalfWidth + distance);
    public float rightActivationPoint => followCamera.Owner.Position.X + (followCamera.HalfWidth + distance);

    /// <summary>Logged whenever the pool has to grow; null to grow in silence.</summary>
    protected virtual string? GrowthWarning => null;

    /// <summary>Whether a node exactly on the window's right edge is inside.</summary>
    protected virtual bool SpawnsOnTheEdge => false;

    public virtual void Init(SceneObject parent, SceneObject instance, Camera camera, float margin, int stackLength)
    {
        Watch(parent, camera, margin);
        instanceObject = instance;
        for (var i = 0; i < stackLength; i++) stackNodes.Push(MakeObject());
    }

    /// <param name="nodes">In ascending x, and to the right of all that came before.</param>
    public void AddObjects(List<TNode> nodes) => needToAddNodes.AddRange(nodes);

    public virtual void Restart(List<TNode> nodes)
    {
        rStack.Clear();
        while (activeNodes.Count > 0) RemoveObject(activeNodes[^1]);
        Line(nodes);
    }

    /// <summary>Takes the object back, so that its node is spawned again later.</summary>
    public virtual void PushToRight(TSpawned spawned)
    {
        RemoveObject(spawned);
        rStack.Push(spawned.node!);
    }

    protected void Watch(SceneObject parent, Camera camera, float margin) =>
        (parentTransform, followCamera, distance) = (parent, camera, margin);

    protected abstract TSpawned Wrap(SceneObject copy);

    /// <summary>Sets an object up from the node and switches it on; null when the node cannot be shown.</summary>
    protected abstract TSpawned? SpawnNode(TNode node);

    protected virtual bool HasLeft(TSpawned spawned, float left) =>
        !spawned.gameObject.IsActiveSelf || spawned.gameObject.Position.X < left;

    /// <summary>Keeps an object that has been switched off for its next use.</summary>
    protected virtual void Store(TSpawned spawned) => stackNodes.Push(spawned);

    protected TSpawned GetFreeObject()
    {
        if (stackNodes.TryPop(out var free)) return free;

        if (GrowthWarning is { } warning) Log.Warning(warning);
        return MakeObject();
    }

    protected virtual void RemoveObject(TSpawned spawned)
    {
        spawned.gameObject.SetActive(false);
        activeNodes.Remove(spawned);
        Store(spawned);
    }

    protected override void OnFrame()
    {
        var (left, right) = (leftActivationPoint, rightActivationPoint);
        for (var i = 0; i < activeNodes.Count;)
        {
            if (HasLeft(activeNodes[i], left)) RemoveObject(activeNodes[i]);
            else i++;
        }

        while (rStack.TryPeek(out var next) && (next.Position.X < right || SpawnsOnTheEdge && next.Position.X == right))
        {
            if (SpawnNode(rStack.Pop()) is not { } spawned) continue;

            spawned.node = next;
            activeNodes.Add(spawned);
        }
    }

    protected override void OnAfterFrame()
    {
        if (rStack.Count > 0) return;

        Line(needToAddNodes);
        needToAddNodes.Clear();
    }

    private void Line(List<TNode> nodes)
    {
        for (var i = nodes.Count - 1; i >= 0; i--) rStack.Push(nodes[i]);
    }

    private TSpawned MakeObject() => Wrap(instanceObject.Clone(parentTransform, active: false));
}
