using static Gorlux.Content.Patterns.Obstacle;

namespace Gorlux.Content.Patterns;

/// <summary>The patterns to which the level generator gives a meaning.</summary>
public static class SpecialPatterns
{
    /// <summary>Short, so that the tutorial's pattern is picked while the level loads. The vehicle stands at 80.</summary>
    public static Pattern Start => new Pattern("main_01", Land.Desert).Flat(126).Hill(90, 3).Coins(171);

    /// <summary>Repeats until the tutorial is over.</summary>
    public static Pattern Tutorial => new Pattern("tutorial_01", Land.Desert)
        .Flat(72).Hill(108, 3).Flat(90)
        .CoinArc(126).Stack(230, Crate, 2, 1);

    /// <summary>Repeats while the boss lives.</summary>
    public static Pattern Boss => new Pattern("sentiel_05", Land.Invaded)
        .Flat(144).Hill(144, 4).Flat(72).Dip(144, 4).Waves(2, 126, 3).Flat(72)
        .Coins(216).CoinArc(330).Coins(432).CoinArc(630);

    /// <summary>Stands where the best distance falls.</summary>
    public static Pattern Bonus => new Pattern("platform_01", Land.Desert)
        .Flat(144).Hill(108, 5).Flat(72)
        .Stunt(30).CoinBlock(125, 5, 2).PrizeCandy(198, up: 8).CoinBlock(280, 6, 3);

    /// <summary>Opens the endless track. The vehicle stands at 80.</summary>
    public static Pattern EndlessStart => new Pattern("endless_01", Land.Invaded).Flat(144).Hill(108, 4).Coins(198, 7);
}
