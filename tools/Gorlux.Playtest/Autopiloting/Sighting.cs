namespace Gorlux.Playtest;

/// <summary>One thing on the screen, as a player takes it in at a glance.</summary>
/// <param name="Thing">Only there to know it again in the next glimpse.</param>
/// <param name="Velocity">Judged from the glimpse before.</param>
internal readonly record struct Sighting(SceneObject Thing, Sighting.Look Kind, Rect Box, Vector2 Velocity)
{
    public enum Look
    {
        Enemy,
        Shot,
        Mine,
        Obstacle,
        Explosive,
        Coin,

        /// <summary>Candy or a booster.</summary>
        Prize,
    }

    public bool IsTarget => Kind is Look.Enemy or Look.Obstacle or Look.Explosive;
}
