namespace Gorlux.Level;

/// <summary>
/// Copies of templates, handed out by name. A copy that is switched off is free, so that is how one is given back.
/// </summary>
public abstract class PoolBase : Component
{
    /// <summary>
    /// The storable form of <see cref="objects"/>, for a pool that is placed in a scene ready filled.
    /// </summary>
    public List<PoolClass> poolList = [];

    public SceneObject? poolObject;

    protected Dictionary<string, List<SceneObject>> objects = [];

    private readonly List<(SceneObject Copy, SceneObject Followed)> _followers = [];

    public void CreatePool(SceneObject root) => (poolObject, objects) = (root, []);

    public void Add(string templateName, int count)
    {
        if (ResourceStore.Template(templateName) is { } template) Add(template, count);
        else Log.Error("Error loading " + templateName);
    }

    public void Add(SceneObject template, int count)
    {
        if (poolObject is null)
        {
            Log.Error("Create Pool before adding objects to it.");
            return;
        }

        var group = new SceneObject("_" + template.Name, poolObject);
        if (!objects.TryGetValue(template.Name, out var copies)) objects[template.Name] = copies = [];
        for (var i = 0; i < count; i++) copies.Add(template.Clone(group, active: false));
    }

    /// <summary>A free copy, still switched off; one more is made when all are in use.</summary>
    public SceneObject? GetObject(string? name)
    {
        if (allObjectsWithName(name) is not [var first, ..] copies) return null;

        foreach (var copy in copies)
        {
            if (!copy.IsActiveSelf) return copy;
        }

        // The first copy may have been lent to another parent, as the aura is to the car.
        copies.Add(first.Clone(poolObject?.FindChild("_" + name), active: false));
        return copies[^1];
    }

    public SceneObject? GetObject(SceneObject like) => GetObject(like.Name);

    public List<SceneObject>? allObjectsWithName(string? name) => name is null ? null : objects.GetValueOrDefault(name);

    public SceneObject? spawnAtPoint(string? name, Vector2 position) => spawnAtPoint(GetObject(name), position);

    public SceneObject? spawnAtPoint(SceneObject? copy, Vector2 position)
    {
        if (copy is null) return null;

        StopFollowing(copy);
        copy.Position = position;
        copy.SetActive(true);
        return copy;
    }

    public SceneObject? spawnAtPoint(string? name, SceneObject follow) => spawnAtPoint(GetObject(name), follow);

    /// <summary>The copy stays on <paramref name="follow"/>, and is switched off with it.</summary>
    public SceneObject? spawnAtPoint(SceneObject? copy, SceneObject follow)
    {
        if (spawnAtPoint(copy, follow.Position) is { } spawned) _followers.Add((spawned, follow));
        return copy;
    }

    public void Stop()
    {
        foreach (var copy in objects.Values.SelectMany(copies => copies)) copy.SetActive(false);
    }

    public void CopyToSerializedList() =>
        poolList.AddRange(objects.Select(group => new PoolClass { Name = group.Key, Objects = group.Value }));

    public void ReadFromSerializedList() =>
        objects = poolList.ToDictionary(group => group.Name, group => group.Objects);

    protected override void OnAfterFrame()
    {
        for (var i = _followers.Count - 1; i >= 0; i--)
        {
            var (copy, followed) = _followers[i];
            if (copy.IsActiveSelf) copy.Position = followed.Position;
            if (!followed.IsActive) copy.SetActive(false);
            if (!copy.IsActiveSelf) _followers.RemoveAt(i);
        }
    }

    /// <summary>
    /// A copy can be given back and taken again within one frame; it must then forget its old leader.
    /// </summary>
    private void StopFollowing(SceneObject copy)
    {
        for (var i = _followers.Count - 1; i >= 0; i--)
        {
            if (_followers[i].Copy == copy) _followers.RemoveAt(i);
        }
    }

    public sealed class PoolClass
    {
        public string Name = "";
        public List<SceneObject> Objects = [];
    }
}
