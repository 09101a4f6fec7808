namespace Gorlux.Combat;

/// <summary>
/// A pooled projectile as its launcher sees it. The launcher places and turns it, activates it and calls
/// <see cref="Go"/>; it is free again once it has switched itself off.
/// </summary>
public interface IItemBase
{
    SceneObject transform { get; }

    /// <summary>Seconds from the launch until it ends by itself.</summary>
    float FlyTime { get; set; }

    /// <summary>How sharply a rocket turns.</summary>
    float AngularSpeed { get; set; }

    /// <summary>The launcher's own speed along the track, which rockets and bullets add to theirs.</summary>
    float BodySpeed { get; set; }

    float Speed { get; set; }
    float Damage { get; set; }

    /// <summary>The change of speed that its explosion gives to each body within <see cref="Radius"/>.</summary>
    float Force { get; set; }

    float Radius { get; set; }

    /// <param name="dir">The target, by which only rockets steer.</param>
    void Go(SceneObject? dir);

    void Move();
    void Explosion();
}
