using Gorlux.Content.Enemies;
using Gorlux.Level;

namespace Gorlux.Content.Patterns;

/// <summary>Mans a pattern in the story. The endless track ignores these and places enemies of its own.</summary>
public static class EnemyWords
{
    /// <summary>Just clear of the ground. From there each enemy finds the height at which it walks or flies.</summary>
    private const float Clearance = 5;

    /// <summary>It wakes about 135 ahead of the pilot, so one that moves is met some way from its place.</summary>
    /// <param name="health">Times its prototype's.</param>
    /// <param name="damage">Times its prototype's.</param>
    public static Pattern Enemy(this Pattern pattern, float x, EnemyStats kind, float health = 1, float damage = 1) =>
        pattern.With(root => root.Part(ObjectType.Type.Enemy, kind.Name, pattern.Ground.At(x, Clearance))
            .Add(new EnemyStrength { Health = health, Damage = damage }));

    /// <summary>So many of a kind, <paramref name="gap"/> apart from <paramref name="x"/> on.</summary>
    public static Pattern Squad(this Pattern pattern, float x, EnemyStats kind, int count, float gap, float health = 1)
    {
        for (var i = 0; i < count; i++) pattern.Enemy(x + i * gap, kind, health: health);
        return pattern;
    }
}
