using static Gorlux.Content.Enemies.Roster;
using static Gorlux.Content.Patterns.Obstacle;

namespace Gorlux.Content.Patterns;

/// <summary>The scrapyard: bumps, ramps, and much that goes bang.</summary>
public static class ScrapyardPatterns
{
    public static Pattern Heaps => new Pattern("scrapyard_01", Land.Scrapyard)
        .Flat(72).Waves(2, 90, 4).Flat(162)
        .Stack(40, Tyres, 2, 1).Coins(117).Put(162, TrashBags).Coins(207).Stunt(275)
        .Put(312, Drum, FuelBarrel, Drum).Tower(385, Drum, Drum)
        .Enemy(95, Tank).Enemy(150, Blimp).Enemy(245, Turret, health: 1.5f).Squad(370, Rabbit, 2, gap: 30);

    public static Pattern Quarry => new Pattern("scrapyard_02", Land.Scrapyard)
        .Slope(108, -10).Flat(144).Slope(108, 10).Flat(54)
        .Coins(54, 7).Put(135, ConcreteBlock).CoinArc(135).Stack(210, [Drum, Dynamite, Drum], [Tyres])
        .Coins(306, 7).Candy(372).Put(395, TrashCan)
        .Enemy(95, Monowheel).Enemy(180, Mortar, health: 1.5f).Squad(260, Wasp, 3, gap: 16).Enemy(350, Pylon);
}
