namespace Gorlux.Engine.Scenes;

/// <summary>
/// The one component of its kind in a running game; keep this in a <c>static readonly</c> field. It forgets a
/// component that is destroyed.
/// </summary>
public sealed class Singleton<T> where T : Component, new()
{
    private readonly GameLocal<T?> _instance = new();

    public T? Current
    {
        get => _instance.Value.OrNull();
        set => _instance.Value = value;
    }

    /// <summary>The current one, or else the one in the loaded scenes.</summary>
    public T? Find() => Current ??= Scenery.Find<T>();

    /// <summary>The current one, or else a new one on a new object. It is current before its first hook runs.</summary>
    public T GetOrCreate(string objectName, bool keepAcrossScenes = false) =>
        Current ?? Create(objectName, keepAcrossScenes);

    private T Create(string objectName, bool keepAcrossScenes)
    {
        var component = new T();
        Scenery.Build(() =>
        {
            var owner = new SceneObject(objectName);
            if (keepAcrossScenes) owner.KeepAcrossScenes();
            Current = owner.Add(component);
        });
        return component;
    }
}
