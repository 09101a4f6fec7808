namespace Gorlux.Combat;

/// <summary>The car or the pilot, whom a boss can run over.</summary>
public interface IBossCollidable
{
    /// <param name="boss">The controller of the enemy that touched it.</param>
    void BossCollision(Component boss);
}
