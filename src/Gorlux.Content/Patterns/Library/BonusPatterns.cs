using static Gorlux.Content.Patterns.Obstacle;

namespace Gorlux.Content.Patterns;

/// <summary>One stands where the best distance falls. Each is unguarded and holds a prize candy.</summary>
public static class BonusPatterns
{
    /// <summary>Ramp after ramp, and the prize at the end of the flight.</summary>
    public static Pattern AirShow => new Pattern("platform_01", Land.Desert)
        .Flat(324)
        .Stunt(30).Hoard(112, 4).BigAir(140, candy: true).PrizeCandy(262).Hoard(295, 6);

    /// <summary>A vein of gold along the floor of a canyon.</summary>
    public static Pattern GoldMine => new Pattern("platform_02", Land.Desert)
        .Slope(90, -14).Flat(108).Slope(90, 14).Flat(36)
        .Coins(45, 7).Hoard(112, 6).Landmark(144, "arch").PrizeCandy(144).Hoard(176, 6).Coins(243, 7)
        .Stack(305, Crate, 2, 1);

    /// <summary>The prize waits on the high road, with some small change for those who miss it.</summary>
    public static Pattern Boardwalk => new Pattern("platform_03", Land.Desert)
        .Flat(234).Hill(90, 5)
        .HighRoad(84, spans: 5).Hoard(142, 6, over: StructureWords.Deck).PrizeCandy(178, StructureWords.Deck + 6)
        .Put(120, GlassPane).Put(170, GlassPane).Hoard(279, 6);
}
