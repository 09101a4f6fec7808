namespace Gorlux.Combat;

/// <summary>The car or the pilot, whom a boss can run over.</summary>
public interface IBossCollidable
{
    void BossCollision(EnemyController boss);
}
