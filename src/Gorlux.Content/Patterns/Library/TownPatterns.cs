using static Gorlux.Content.Enemies.Roster;
using static Gorlux.Content.Patterns.Obstacle;

namespace Gorlux.Content.Patterns;

/// <summary>The ghost town: level streets, glass and brick, and the saloon.</summary>
public static class TownPatterns
{
    public static Pattern MainStreet => new Pattern("town_01", Land.Town)
        .Flat(126).Hill(126, 3).Flat(162)
        .Put(40, PhoneBooth).Put(100, TrashCan, TrashBags).Coins(189, 7).Put(275, GlassPane)
        .CoinArc(340).Put(340, BrickWall).Put(395, Outhouse)
        .Enemy(75, Walker).Enemy(160, Mortar).Enemy(290, Monowheel).Enemy(310, Saucer);

    public static Pattern Saloon => new Pattern("house_01", Land.Town)
        .Hill(108, 3).Flat(324)
        .Coins(54).House(170, bays: 8)
        .Coins(190, 4).Put(215, Crate).Balcony(240).Coins(248, 4, up: 15).Put(280, GlassPane).CoinArc(310, 5, top: 12)
        .Enemy(215, Soldier).Enemy(268, Turret).Squad(312, Soldier, 2, gap: 24);
}
