using static Gorlux.Content.Enemies.Roster;
using static Gorlux.Content.Patterns.Obstacle;

namespace Gorlux.Content.Patterns;

/// <summary>The invaded land: the steepest hills, and the last road blocks.</summary>
public static class InvadedPatterns
{
    public static Pattern Craters => new Pattern("invaded_01", Land.Invaded)
        .Flat(54).Dip(108, 6).Flat(36).Dip(126, 8).Flat(90)
        .Put(30, RoadSign).Coins(108, 7).Put(180, FuelBarrel, FuelBarrel).Coins(261, 7)
        .Put(375, ConcreteBlock).CoinArc(375)
        .Enemy(75, Pylon, health: 2).Squad(150, Walker, 2, gap: 30, health: 2).Enemy(240, Blimp).Enemy(335, Trap);

    public static Pattern Ridge => new Pattern("invaded_02", Land.Invaded)
        .Slope(126, 16).Hill(90, 3).Slope(144, -16).Flat(126)
        .Coins(63, 7).Candy(180, up: 14).Coins(288, 7).Stunt(385).Put(420, BrickWall).Put(432, Dynamite)
        .Enemy(110, Tank, health: 1.5f).Squad(170, Saucer, 2, gap: 26, health: 2).Enemy(320, Beetle, health: 2);
}
