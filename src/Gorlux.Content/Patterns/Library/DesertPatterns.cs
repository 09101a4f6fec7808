using static Gorlux.Content.Enemies.Roster;
using static Gorlux.Content.Patterns.Land;
using static Gorlux.Content.Patterns.Obstacle;

namespace Gorlux.Content.Patterns;

/// <summary>The open desert: wood to smash, the two jumps to learn, and one enemy at a time.</summary>
public static class DesertPatterns
{
    /// <summary>Crates that only ask to be smashed, and a lone recruit.</summary>
    public static Pattern Dunes => Desert.Road()
        .Flat(36).Waves(2, 90, 5).Flat(72)
        .Put(22, Crate).Coins(81).Coins(171).Stack(262, Crate, 3, 2, 1)
        .Meet(Soldier, 205);

    /// <summary>Coins show the way over a trap, and then over one under the arch.</summary>
    public static Pattern StoneArch => Desert.Road()
        .Flat(108).Dip(90, 5).Flat(90)
        .Put(14, RoadSign).CoinArc(70).Coins(153).Landmark(240, "arch", 1.25f).CoinArc(240)
        .Meet(Trap, 70, 240);

    /// <summary>A long climb to a table of rock, and a ramp off its far edge.</summary>
    public static Pattern Mesa => Desert.Road()
        .Slope(108, 22).Flat(90).Slope(90, -22).Flat(36)
        .Coins(54, 7).Landmark(125, "hoodoo", 1.3f).Put(140, Barricade).Stunt(174).Coins(300);

    /// <summary>Wasps nest in a dry river bed: one going down, and two coming out.</summary>
    public static Pattern Gulch => Desert.Road()
        .Flat(36).Slope(90, -14).Flat(54).Slope(90, 14).Flat(36)
        .Landmark(20, "signpost").Coins(80).Hoard(152, 4).Put(290, Outhouse)
        .Meet(Wasp, 120, 215, 262);

    /// <summary>A turret on a rise, and behind it a stockade that one shot at its barrel brings down.</summary>
    public static Pattern Lookout => Desert.Road()
        .Flat(36).Slope(72, 10).Flat(126).Slope(72, -10)
        .Coins(60).Stack(205, [Crate, FuelBarrel, Crate], [Crate, Crate], [Crate]).Coins(265, 7)
        .Meet(Turret, 125);

    /// <summary>A breather: humps like a camel's, and a double jump for the first candy.</summary>
    public static Pattern Camelback => Desert.Road()
        .Hill(108, 11).Flat(126).Hill(72, 4)
        .Coins(30, 4).Coins(85, 4).Leap(186, candy: true).Tower(186, Crate, Crate, Crate).Coins(275, 4);

    /// <summary>The first house: recruits raid a barn, one by one, and the hayloft holds the savings.</summary>
    public static Pattern Ranch => Desert.Road()
        .Hill(108, 6).Flat(252)
        .Coins(54).House(170, bays: 6, Premises.Barn)
        .Coins(160, 4).Put(200, Crate).Loft(236, 2).Put(284, Crate)
        .Meet(Soldier, 215, 275);

    /// <summary>All that the desert has taught, in a row: shoot, jump, shoot.</summary>
    public static Pattern Roadblock => Desert.Road()
        .Dip(108, 8).Flat(90).Hill(108, 8)
        .Coins(40).CoinArc(150).Put(205, Barricade).Coins(285, 4)
        .Meet(Soldier, 75).Meet(Trap, 150).Meet(Turret, 245);

    /// <summary>A ramp at the foot of a long run down throws the truck over a pile of powder.</summary>
    public static Pattern PowderKeg => Desert.Road()
        .Slope(90, -12).Flat(144).Slope(72, 12)
        .Coins(45, 7).BigAir(112).Stack(168, [Crate, Dynamite, Crate], [Crate, Crate])
        .Meet(Wasp, 270);
}
