namespace Gorlux.Combat;

public partial class EnemyController
{
    public enum enemyType
    {
        none,
        staticEnemy,
        moveEnemy,
        flyEnemy,
        animalEnemy,

        /// <summary>Keeps ahead of the car while the track repeats, and kills whom it touches.</summary>
        bossEnemy,
    }
}
