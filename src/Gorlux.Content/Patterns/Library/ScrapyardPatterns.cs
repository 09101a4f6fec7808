using static Gorlux.Content.Enemies.Roster;
using static Gorlux.Content.Patterns.Land;
using static Gorlux.Content.Patterns.Obstacle;

namespace Gorlux.Content.Patterns;

/// <summary>The scrapyard: bumps, ramps, heavy armour, and much that goes bang.</summary>
public static class ScrapyardPatterns
{
    /// <summary>The last filling station, where everything in reach blows up.</summary>
    public static Pattern FillingStation => Scrapyard.Road()
        .Flat(162).Waves(2, 54, 2)
        .Put(20, TrashBags).Landmark(70, "gas-sign", 1.25f).Stunt(62)
        .Stack(104, [Drum, FuelBarrel, Drum]).Stack(155, Tyres, 2, 1).Coins(215, 9);

    /// <summary>A tank crawls over the heaps: wear it down, or take the jump that the coins show.</summary>
    public static Pattern Heaps => Scrapyard.Road()
        .Hill(90, 8).Flat(90).Hill(108, 11)
        .Coins(45).CoinArc(140).Landmark(100, "bus").Put(185, TrashCan).Coins(234, 7)
        .Meet(Tank, 140);

    /// <summary>A mortar mines the floor of a pit, and a second one the way out.</summary>
    public static Pattern Quarry => Scrapyard.Road()
        .Slope(72, -20).Flat(144).Slope(108, 20)
        .Coins(85, 4).Landmark(120, "crane", 1.3f).Put(205, Drum, Drum).Coins(265, 7)
        .Meet(Mortar, 170, 312);

    /// <summary>A daredevil's show: one ramp over the blocks, and a greater jump over the buses.</summary>
    public static Pattern BusJump => Scrapyard.Road()
        .Flat(108).Dip(54, 2).Flat(126)
        .Stunt(24).Put(64, ConcreteBlock).Coins(135, 4).BigAir(168, candy: true)
        .Landmark(208, "bus").Landmark(236, "bus").Stack(222, [Drum, Dynamite, Drum], [Drum, Drum]);

    /// <summary>A blimp drifts down a long lane and strews it with bombs for whoever follows.</summary>
    public static Pattern BombAlley => Scrapyard.Road()
        .Slope(72, 12).Flat(18).Slope(198, -12).Flat(36)
        .Coins(40).Stack(81, Tyres, 2, 1).Coins(160).Landmark(216, "car-stack", 1.25f).Coins(295, 4)
        .Meet(Blimp, 275);

    /// <summary>A workshop on two floors: guards among the drums below, and the wages on the catwalks.</summary>
    public static Pattern Workshop => Scrapyard.Road()
        .Dip(108, 6).Flat(324)
        .Coins(54).House(170, bays: 9, Premises.TinShed)
        .Put(165, Tyres).Loft(198, 2).Put(258, Drum).CoinArc(284).Loft(328, 2)
        .Meet(Soldier, 215, 345).Meet(Trap, 284);

    /// <summary>A conveyor carries the bold over a tank, at the price of a saucer's attention.</summary>
    public static Pattern Conveyor => Scrapyard.Road()
        .Flat(234).Dip(72, 4)
        .Landmark(40, "robot", 1.5f).HighRoad(84, spans: 5).Coins(150, 9, up: StructureWords.Deck + 4.5f)
        .Put(110, Tyres).Coins(275, 4)
        .Meet(Tank, 165).Meet(Saucer, 280);

    /// <summary>Washboard bumps with traps in the troughs: keep the rhythm of the jumps.</summary>
    public static Pattern Washboard => Scrapyard.Road()
        .Flat(36).Waves(3, 90, 4)
        .CoinArc(126).CoinArc(216).Coins(60, 4)
        .Meet(Trap, 126, 216).Meet(Wasp, 70, 280);

    /// <summary>The yard's back gate, held by a mortar behind concrete and all that can still roll.</summary>
    public static Pattern BackGate => Scrapyard.Road()
        .Hill(108, 9).Flat(198)
        .Coins(54).Landmark(135, "crane").Leap(200).Put(188, ConcreteBlock).Tower(215, Drum, FuelBarrel, Drum)
        .Meet(Walker, 80).Meet(Mortar, 200).Meet(Tank, 290);
}
