namespace Gorlux.Combat;

/// <summary>The scene's enemy prototypes. Patterns call each by the name of its object.</summary>
public sealed class EnemyHolder : Component
{
    public List<EnemyController> allEnemies = [];
}
