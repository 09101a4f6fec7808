using Gorlux.Content.Enemies;
using static Gorlux.Content.Patterns.Obstacle;

namespace Gorlux.Content.Patterns;

/// <summary>The patterns to which the level generator gives a meaning.</summary>
public static class SpecialPatterns
{
    /// <summary>
    /// Short, so that the tutorial's pattern is picked while the level loads. The vehicle stands at 80.
    /// </summary>
    public static Pattern Start => new Pattern("main_01", Land.Desert).Flat(126).Hill(90, 3).Coins(171);

    /// <summary>Repeats until the tutorial is over: coins to jump for, and targets that hurt no one.</summary>
    public static Pattern Tutorial => new Pattern("tutorial_01", Land.Desert)
        .Flat(72).Hill(108, 3).Flat(90)
        .Stack(36, TrashBags, 2, 1).CoinArc(126).Stack(230, TrashBags, 3, 2, 1);

    /// <summary>
    /// Repeats while the boss lives. It is nearly level, so that the boss's shots can be jumped. The way down its first
    /// hump brings the car to the bottom of the camera's band, which leaves the boss the most room.
    /// </summary>
    public static Pattern Boss => new Pattern("sentiel_05", Land.Camp)
        .Hill(90, 4).Flat(90).Waves(2, 126, 1.5f).Flat(72)
        .Landmark(45, "statue").Coins(216).Coins(360)
        .Enemy(120, Roster.Emperor);

    /// <summary>
    /// Repeats while its chaser lives. It is gentle and bare, so that rockets find the chaser, and the chaser stands
    /// well before its end, or the next pattern would be the one to repeat.
    /// </summary>
    /// <param name="level">From 1 to 5.</param>
    public static Pattern Chase(int level, Land land)
    {
        var road = new Pattern($"chase_0{level}", land).Flat(72);
        return (level switch
        {
            1 => road.Hill(180, 4).Flat(72),
            2 => road.Dip(180, 5).Flat(72),
            3 => road.Waves(2, 126, 3),
            4 => road.Hill(108, 4).Flat(144),
            _ => road.Dip(126, 3).Hill(126, 3),
        }).Coins(162).Coins(280).Enemy(110, Roster.Chasers[level - 1]);
    }

    /// <summary>Opens the endless track. The vehicle stands at 80.</summary>
    public static Pattern EndlessStart => new Pattern("endless_01", Land.Invaded).Flat(144).Hill(108, 4).Coins(198, 7);
}
