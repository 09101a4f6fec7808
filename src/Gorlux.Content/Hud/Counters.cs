/*
 * Builds the top edge's displays and passes the labels, bars and icons that change to their
 * components. Progress makes two versions for the same place, a bar toward a goal and a pair of
 * endless scores, and Pickups makes the coin and candy counters with the icons that fly to them.
 * FlightsTo aims at a counter and adds a landing effect; Flights does the shared work and also
 * serves the slots of the gauges.
 */
using Gorlux.Hud;

namespace Gorlux.Content.Hud;

/// <summary>The middle and the right of the top edge: the progress, the coins and the candy.</summary>
internal static class Counters
{
    /// <summary>
    /// The bar, the scores and the coins share this height; the candy hangs 68 below it.
    /// </summary>
    private const float RowY = 390;

    public static ProgressDisplay Progress(SceneObject top)
    {
        const float Length = 540;
        var bar = top.Bar("Progress", Kit.Gold, at: (0, RowY), size: (Length, 26), value: 0);

        // Its pole, not its middle, marks the place.
        var best = bar.Owner.Icon(Icons.Flag, size: 46).Named("Best").Hidden().Area;
        best.Pivot = new Vector2(0.18f, 0.5f);
        // Pinned to the left end, so that a distance along the bar can serve as its x.
        best.Pin(Anchors.Left, new Vector2(0, 26));
        var goal = bar.Owner.Icon(Icons.Invader, at: (Length / 2, 8), size: 60).Owner;
        goal.Idle(2.2f).Swing(goal, 5);
        bar.Handle = bar.Owner.Icon(Icons.Pilot, at: (0, 1), size: 48).Owner;

        // Hidden at first, because its counters at -134 and 134 lie within the 540 wide bar.
        var endless = top.Group("Endless").Hidden();
        var record = endless.Counter("BestScore", Icons.Crown, at: (134, RowY), width: 220).Text;
        record.Tint = Kit.GoldText;
        return top.Add(new ProgressDisplay
        {
            _gameProgressPanel = bar.Owner,
            _playerSlider = bar,
            _bestPositionTransform = best,
            _endlessProgressPanel = endless,
            _currentScoreText = endless.Counter("Score", Icons.Road, at: (-134, RowY), width: 220).Text,
            _bestScoreText = record,
        });
    }

    public static PickupIcons Pickups(SceneObject top, GUIView view)
    {
        var coins = top.Counter("Coins", Icons.Coin, at: (560, RowY));
        var candy = top.Counter("Candy", Icons.Candy, at: (600, RowY - 68), width: 120);
        // The coin label goes to the view, whereas the candy label goes to PickupIcons below.
        view._currencyText = coins.Text;
        return top.Add(new PickupIcons
        {
            CandyBar = candy.Root.PopsIn().Hidden(),
            CandyText = candy.Text,
            CoinIco = FlightsTo(top, coins, Icons.Coin, count: 10),
            CandyIco = FlightsTo(top, candy, Icons.Candy, count: 3),
            RefreshIco = Flights(top, Icons.Repair, Gauges.ShieldSlot, size: 64, count: 2),
            BerserkIco = Flights(top, Icons.Berserker, Gauges.BoosterSlot, size: 64, count: 2),
            RocketsIco = Flights(top, Icons.TripleRockets, Gauges.BoosterSlot, size: 64, count: 2),
        });
    }

    private static IconFlights FlightsTo(SceneObject top, Counter counter, string icon, int count)
    {
        var target = counter.Icon.Owner;
        // The icon's position is relative to its counter, so the counter's own is added to get a
        // slot within the top group.
        var flights = Flights(top, icon, counter.Root.LocalPosition + target.LocalPosition, size: 42, count);
        target.Clip("Land").Grow(target, Ease.Out, (0, 1.3f), (0.25f, 1))
            .Tint(counter.Text, (0, Kit.GoldText), (0.25f, Rgba.White));
        flights.landing = target.Get<ClipPlayer>();
        return flights;
    }

    private static IconFlights Flights(SceneObject top, string icon, Xy slot, float size, int count)
    {
        var flights = top.Group($"Flying {Path.GetFileName(icon)}", slot, (size, size));
        // The icons are made up front and hidden, and count sets how many there are. The component
        // is added after them, when they are already children of its group.
        for (var i = 0; i < count; i++) flights.Icon(icon, size: size).Hidden();
        return flights.Add<IconFlights>();
    }
}
