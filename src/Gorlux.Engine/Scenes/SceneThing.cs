namespace Gorlux.Engine.Scenes;

/// <summary>An object or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneThing
{
    public bool IsDestroyed { get; internal set; }

    /// <summary>It counts as absent at once; its last hooks run at the end of the frame.</summary>
    public abstract void Destroy();
}
