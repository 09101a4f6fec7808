using Gorlux.Level;

namespace Gorlux.Content.Patterns;

/// <summary>Mans a pattern in the story. The endless track ignores these and places enemies of its own.</summary>
public static class EnemyWords
{
    /// <param name="name">Of its prototype.</param>
    /// <param name="up">One that walks drops from there to the ground before it comes into view.</param>
    /// <param name="health">Times its prototype's.</param>
    /// <param name="damage">Times its prototype's.</param>
    public static Pattern Enemy(this Pattern pattern, float x, string name, float up = 10, float health = 1, float damage = 1) =>
        pattern.With(root => root.Part(ObjectType.Type.Enemy, name, pattern.Ground.At(x, up))
            .Add(new EnemyStrength { Health = health, Damage = damage }));
}
