using Gorlux.Content.Enemies;
using Gorlux.Level;

namespace Gorlux.Content.Patterns;

/// <summary>Mans a pattern in the story. The endless track ignores these and places enemies of its own.</summary>
public static class EnemyWords
{
    /// <summary>Just clear of the ground. From there each enemy finds the height at which it walks or flies.</summary>
    private const float Clearance = 5;

    /// <summary>An enemy wakes this far ahead of the pilot.</summary>
    private const float WakesAt = 134;

    /// <summary>The roadside stays bare this far to each side of one that stands, so that it stands out.</summary>
    private const float Elbowroom = 7;

    /// <summary>Puts it there. One that moves is met some way from its place.</summary>
    /// <param name="health">Times its prototype's, and times the pattern's strength.</param>
    /// <param name="damage">Likewise.</param>
    public static Pattern Enemy(this Pattern pattern, float x, EnemyStats kind, float health = 1, float damage = 1)
    {
        if (kind.Speed == 0) pattern.Clearing(x - Elbowroom, x + Elbowroom);
        return pattern.With(root =>
        {
            var strength = Roster.Ordinary.Contains(kind) ? pattern.Strength : Strength.Plain;
            root.Part(ObjectType.Type.Enemy, kind.Name, pattern.Ground.At(x, Clearance))
                .Add(new EnemyStrength { Health = health * strength.Health, Damage = damage * strength.Damage });
        });
    }

    /// <summary>
    /// Places one of that kind for each x, such that a player at the usual pace runs into it there. One that flies
    /// ahead of the car comes into view about 140 before.
    /// </summary>
    public static Pattern Meet(this Pattern pattern, EnemyStats kind, params float[] places)
    {
        foreach (var x in places) pattern.Enemy(x - kind.Speed * WakesAt / (pattern.PaceAt(x) - kind.Speed), kind);
        return pattern;
    }
}
