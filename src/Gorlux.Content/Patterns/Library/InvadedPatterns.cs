using static Gorlux.Content.Enemies.Roster;
using static Gorlux.Content.Patterns.Land;
using static Gorlux.Content.Patterns.Obstacle;

namespace Gorlux.Content.Patterns;

/// <summary>The invaded land: the wildest ground, the invaders' beasts, and their last lines of defence.</summary>
public static class InvadedPatterns
{
    /// <summary>Rabbits bound through the craters: stay down with the coins, and they pass overhead.</summary>
    public static Pattern Craters => Invaded.Road()
        .Flat(36).Dip(108, 10).Flat(36).Dip(108, 10)
        .Landmark(20, "abduction").Coins(90, 7).Landmark(162, "abduction", 1.25f).Coins(234, 7)
        .Meet(Rabbit, 110, 245);

    /// <summary>Pylons that no jump clears, each in plain view at the top of a step.</summary>
    public static Pattern Fence => Invaded.Road()
        .Slope(72, 9).Flat(54).Slope(72, 9).Flat(36).Slope(72, -18)
        .Coins(40).Coins(150).Landmark(115, "banner", 1.3f)
        .Meet(Pylon, 85, 215);

    /// <summary>Beetles charge out of the hollow where their eggs lie.</summary>
    public static Pattern Hatchery => Invaded.Road()
        .Slope(72, -12).Flat(144).Slope(72, 12)
        .Landmark(84, "eggs", 1.6f).Landmark(160, "eggs", 1.8f).Landmark(205, "eggs", 1.5f)
        .Coins(40, 4).CoinArc(125).Put(185, FuelBarrel).Coins(215, 4)
        .Meet(Beetle, 125, 255);

    /// <summary>A breather: the highest ridge of all, and the longest flight down from it.</summary>
    public static Pattern Ridge => Invaded.Road()
        .Slope(144, 32).Flat(54).Slope(108, -32).Flat(36)
        .Coins(50).Coins(105).Landmark(156, "beacon").BigAir(172, candy: true).Hoard(322, 4);

    /// <summary>A wreck in its own furrow, with mines on the road under a saucer that guards it.</summary>
    public static Pattern CrashSite => Invaded.Road()
        .Hill(72, 6).Slope(54, -8).Flat(108).Slope(72, 8)
        .Coins(36, 4).Landmark(150, "crashed-saucer", 1.5f).Coins(150).Put(285, FuelBarrel, Drum)
        .Meet(Saucer, 170).Meet(Mortar, 225);

    /// <summary>The invaders' own quarters: beasts on the floor, and sentries between the galleries.</summary>
    public static Pattern Hive => Invaded.Road()
        .Hill(108, 7).Flat(324)
        .Coins(54).House(170, bays: 10, Premises.Pod)
        .CoinArc(190).Loft(232, 2).Coins(290, 4).Loft(330, 3)
        .Meet(Trap, 190).Meet(Soldier, 245, 300).Meet(Turret, 360);

    /// <summary>A beetle holds the low road, a wasp the end of the high one, and a pylon waits for both.</summary>
    public static Pattern Skyway => Invaded.Road()
        .Flat(306)
        .HighRoad(80, spans: 4).Hoard(142, 5, over: StructureWords.Deck).Put(105, ConcreteBlock).Coins(235)
        .Meet(Beetle, 150).Meet(Wasp, 225).Meet(Pylon, 285);

    /// <summary>The emperor's parade: one of each arm, past his statues.</summary>
    public static Pattern Parade => Invaded.Road()
        .Flat(90).Hill(108, 7).Flat(108)
        .Landmark(30, "statue", 1.25f).Landmark(215, "statue", 1.25f).CoinArc(60).Coins(150).CoinArc(250)
        .Meet(Monowheel, 60).Meet(Walker, 130).Meet(Tank, 250).Meet(Blimp, 300);

    /// <summary>The run-out behind the last boss, where the land turns to desert again.</summary>
    public static Pattern Homeward => Desert.Road()
        .Hill(144, 6).Flat(72)
        .Coins(72, 9).Landmark(180, "arch");
}
