namespace Gorlux.Level;

/// <summary>One of a generator's scene objects, and the node that it last stood for.</summary>
public class Spawned<TNode>(SceneObject owner) : IANode where TNode : class
{
    public SceneObject gameObject => owner;
    public TNode? node { get; set; }
}
