namespace Gorlux.Engine;

/// <summary>Everything of a game that is asked for by name, and how to build it.</summary>
public sealed class Catalog
{
    /// <summary>Each builds the objects of one scene. The first is the start-up scene.</summary>
    public OrderedDictionary<string, Action> Scenes { get; } = [];

    /// <summary>Each builds one template and returns its root.</summary>
    public Dictionary<string, Func<SceneObject>> Templates { get; } = [];

    /// <summary>Each makes one settings asset.</summary>
    public Dictionary<string, Func<object>> Settings { get; } = [];

    /// <summary>Text resources that come before the baked files of the same name; null hides such a file.</summary>
    public Dictionary<string, Func<string?>> Texts { get; } = [];

    /// <summary>Sprite collections that are not simply a folder of drawings.</summary>
    public Dictionary<string, Func<SpriteCollection>> Collections { get; } = [];

    public PhysicsRules Physics { get; } = new();

    /// <summary>The sorting layers, from the back to the front.</summary>
    public IReadOnlyList<string> SortingLayers { get; set; } = [Renderer.DefaultSortingLayer];
}
