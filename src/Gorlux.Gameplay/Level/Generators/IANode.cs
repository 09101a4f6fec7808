namespace Gorlux.Level;

/// <summary>A generator's handle on one of its scene objects.</summary>
public interface IANode
{
    SceneObject gameObject { get; }
}
