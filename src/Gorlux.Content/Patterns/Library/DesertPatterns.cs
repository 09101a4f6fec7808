using static Gorlux.Content.Enemies.Roster;
using static Gorlux.Content.Patterns.Obstacle;

namespace Gorlux.Content.Patterns;

/// <summary>The open desert: easy hills, and wood to smash.</summary>
public static class DesertPatterns
{
    public static Pattern Dunes => new Pattern("desert_01", Land.Desert)
        .Hill(108, 6).Flat(54).Waves(2, 90, 4).Flat(72)
        .CoinArc(54, 7, top: 11).Put(135, Crate, Crate).Coins(207).Coins(297).Stack(380, Crate, 3, 2, 1)
        .Squad(185, Soldier, 2, gap: 22).Enemy(275, Wasp).Enemy(345, Walker);

    public static Pattern Mesa => new Pattern("desert_02", Land.Desert)
        .Flat(36).Slope(108, 14).Flat(126).Slope(126, -14).Flat(54)
        .Put(20, RoadSign).Coins(90, 7).Stunt(160).Put(196, Barricade, FuelBarrel).Candy(285).Put(420, Outhouse)
        .Enemy(70, Turret).Enemy(250, Saucer).Enemy(385, Rabbit);

    public static Pattern Gulch => new Pattern("desert_03", Land.Desert)
        .Flat(36).Dip(162, 10).Hill(126, 8).Flat(90)
        .Coins(117, 9).Put(198, Barricade).CoinArc(275).Stack(370, [Crate, Dynamite, Crate], [Crate, Crate])
        .Enemy(100, Beetle).Enemy(170, Wasp).Enemy(275, Trap).Enemy(345, Soldier);
}
