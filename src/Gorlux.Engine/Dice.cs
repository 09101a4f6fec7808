namespace Gorlux.Engine;

/// <summary>The game's random numbers, all from the run's seed.</summary>
public static class Dice
{
    /// <summary>A whole number from 0 up to, but without, <paramref name="count"/>.</summary>
    public static int Below(int count) => Stage.Current.Random.Next(count);

    public static float Between(float min, float max) => min + (max - min) * Stage.Current.Random.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];
}
