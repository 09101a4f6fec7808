using static Gorlux.Content.Enemies.Roster;
using static Gorlux.Content.Patterns.Land;
using static Gorlux.Content.Patterns.Obstacle;

namespace Gorlux.Content.Patterns;

/// <summary>The ghost town: glass and brick, a railway trestle, and the invaders' first machines.</summary>
public static class TownPatterns
{
    /// <summary>A quiet climb past the graves to the chapel, after the fight before.</summary>
    public static Pattern BootHill => Town.Road()
        .Slope(108, 20).Flat(72).Slope(108, -20)
        .Landmark(16, "graves").Coins(60, 7).Landmark(120, "graves").Landmark(144, "chapel", 1.25f).CoinArc(150)
        .Landmark(168, "graves").Coins(245, 7);

    /// <summary>High noon: a walker strides down the empty street, and then another.</summary>
    public static Pattern MainStreet => Town.Road()
        .Flat(126).Hill(72, 2).Flat(90)
        .Landmark(30, "hotel").Landmark(56, "shack").Landmark(80, "bank").Landmark(215, "hotel", 1)
        .Put(20, TrashCan, TrashBags).Coins(60).Put(150, PhoneBooth).Coins(185).Put(275, TrashBags)
        .Meet(Walker, 110, 235);

    /// <summary>Up to the top of the town, and a rush down through the glazier's whole stock.</summary>
    public static Pattern GlassRun => Town.Road()
        .Slope(108, 24).Flat(18).Slope(162, -24).Flat(36)
        .Coins(60).Landmark(117, "water-tower").Put(150, GlassPane).Coins(168, 4).Put(186, GlassPane).Coins(204, 4)
        .Put(222, GlassPane).Coins(240, 4).Put(258, GlassPane).Coins(276, 4).Put(300, GlassPane, GlassPane);

    /// <summary>Monowheels race down the straight, and coins time the jumps over them.</summary>
    public static Pattern DragStrip => Town.Road()
        .Flat(144).Dip(72, 3).Flat(90)
        .Put(14, RoadSign).CoinArc(95).Coins(175, 4).CoinArc(250)
        .Meet(Monowheel, 95, 250);

    /// <summary>The high road pays; the low road is guarded.</summary>
    public static Pattern Railway => Town.Road()
        .Flat(234).Hill(72, 4)
        .HighRoad(90, spans: 4).Hoard(150, 6, over: StructureWords.Deck).Put(120, Crate).Coins(275, 4)
        .Meet(Soldier, 150, 175);

    /// <summary>A brawl along the bar, with glass to go through and a gallery over the turret.</summary>
    public static Pattern Saloon => Town.Road()
        .Hill(108, 3).Flat(288)
        .Coins(54).House(170, bays: 8)
        .Put(178, GlassPane).Coins(195, 4).Loft(236, 3).Put(318, GlassPane).Coins(340, 4)
        .Meet(Soldier, 205, 320).Meet(Turret, 270);

    /// <summary>A saucer shadows the car over open hills, with nothing else to draw the rockets.</summary>
    public static Pattern WindFarm => Town.Road()
        .Hill(144, 13).Hill(144, 9)
        .Landmark(72, "windmill").Landmark(144, "windmill").Landmark(216, "windmill")
        .Coins(40).Coins(144, 7).Coins(255)
        .Meet(Saucer, 200);

    /// <summary>Through the wall, or over it: the gold lies behind, and dynamite is at hand.</summary>
    public static Pattern BankJob => Town.Road()
        .Flat(180).Dip(108, 7)
        .Put(70, Dynamite, BrickWall).CoinArc(72).Landmark(128, "bank", 1.4f).Hoard(128, 6).Put(165, PhoneBooth)
        .Meet(Walker, 235);

    /// <summary>Down the town's terraces with a gunman on each, and a saucer on the way up again.</summary>
    public static Pattern Showdown => Town.Road()
        .Slope(54, -7).Flat(54).Slope(54, -7).Flat(54).Slope(90, 14)
        .Landmark(66, "hotel").Coins(40, 4).Coins(130, 4).CoinArc(195).Coins(265)
        .Meet(Turret, 92).Meet(Monowheel, 195).Meet(Saucer, 300);
}
