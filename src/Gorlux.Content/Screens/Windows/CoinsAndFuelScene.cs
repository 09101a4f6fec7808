/*
 * Builds the shop as a tree of scene objects and hands its controls to GetCoinsAndFuelView through
 * that view's fields and lists. Build makes the frame, the tab buttons and the counters, then has
 * Tab make a group for each tab and Coins or Fuel fill it. Both put a card together from Pack, Buy
 * and Benefit, and PlaceOf says where it stands. The view's lists run in pack order, so one index
 * must mean the same pack in all the lists of a tab.
 */
using Gorlux.Screens;

namespace Gorlux.Content.Screens;

/// <summary>The shop: a roadside trading post with two tabs, each a shelf of five cards.</summary>
internal static class CoinsAndFuelScene
{
    private const int Places = 5;
    private const float CountersY = -396;

    private static readonly Xy CoinsTab = (-150, 140), FuelTab = (150, 140), TabSize = (284, 80);
    private static readonly Xy CardSize = (198, 376);

    public static void Build()
    {
        var canvas = Kit.Canvas(SharedWindows.CoinsAndFuelRoot, WindowOrder.CoinsAndFuel);
        var view = canvas.Add<GetCoinsAndFuelView>();
        var shop = view._mainPanel = canvas.Cover("Shop").Hidden();
        Station(shop.CanvasFigure("shop/station"));
        shop.Caption("PIT STOP", TextStyles.Outlined(58).OneLine(), at: (0, 370), size: (460, 74), Kit.GoldText);
        view._closeBtn = shop.RoundButton(Icons.Close, Kit.Red, at: (728, 380), size: 88).Named("Close");
        shop.ClosesOnBack(view._closeBtn);
        view._currencyBtn = shop.Button("COINS", Kit.Plum, CoinsTab, TabSize, Icons.Coin);
        view._fuelBtn = shop.Button("FUEL", Kit.Plum, FuelTab, TabSize, Icons.Fuel);

        view._currencyText = [shop.Counter("Coins", Icons.Coin, at: (-140, CountersY), width: 230).Popping().Text];
        var fuel = shop.Counter("Fuel", Icons.Fuel, at: (160, CountersY), width: 230).Popping();
        view._fuelText = [fuel.Text];
        view._infinityFuelIcons = [fuel.Root.Icon(Icons.Infinity, at: (12, 0), size: 56).Hidden()];

        // Tab's group is stored in the view and filled in the same statement. Only the fuel group
        // starts hidden, so coins are what the shop shows first.
        Coins(view._currencyContent = Tab(shop, "CoinPacks", "COINS", CoinsTab, Icons.Coin), view);
        Fuel(view._fuelContent = Tab(shop, "FuelPacks", "FUEL", FuelTab, Icons.Fuel).Hidden(), view);
        (view._noVideoPanel, view._closeVideoBtn) = Window.NoVideo(canvas);
    }

    /// <summary>
    /// The stretch keys at 0, 2 and 4 span the four seconds given to WhileShown, and the first
    /// equals the last, so a repeat begins without a jump. A new length needs new keys.
    /// </summary>
    private static void Station(Figure station) => station.Root.WhileShown(4)
        .Swing(station["sign"], 4, times: 2)
        .Pulse(station["globe-light"], 0.12f, times: 2)
        .Stretch(station["keeper"], Ease.Smooth, (0, (1, 1)), (2, (0.99f, 1.02f)), (4, (1, 1)))
        .Swing(station["head"], 3)
        .Swing(station["arm"], 9, times: 4)
        .Look(station, "eyes", (0, 0), (2.6f, 1), (2.75f, 0));

    /// <summary>A tab's content carries the chosen look of its own button.</summary>
    private static SceneObject Tab(SceneObject shop, string name, string key, Xy at, string icon)
    {
        var content = shop.Group(name);
        content.Tab(key, at, TabSize, icon, chosen: true).Button.Named("Chosen");
        return content;
    }

    private static void Coins(SceneObject tab, GetCoinsAndFuelView view)
    {
        for (var i = 0; i < Places; i++)
        {
            var card = Pack(tab, place: i, $"shop/coins.{i + 1}");
            var button = Buy(card, i, "", Kit.Green, Icons.Video);
            view._currencyBtns.Add(button);
            view._currencyPrices.Add(button.Text());
            view._currencyValues.Add(card.Amount(Icons.Coin, y: -48));
            // The first pack has no sticker but still adds a null, which keeps the later ones at
            // the same index as in the other lists.
            view._currencyBenefit.Add(i > 0 ? Benefit(card) : null);
        }
    }

    private static void Fuel(SceneObject tab, GetCoinsAndFuelView view)
    {
        view._energyFill = Barrel(tab.Well("Barrel", CardSize, PlaceOf(0)).Arrives(after: 0));
        for (var i = 0; i < Places - 1; i++)
        {
            // The video gives the least, so it stands first on the shelf and has the smallest picture.
            var isVideo = i == GetCoinsAndFuelView.FreeVideo;
            // With the video at index 1, packs 0, 1, 2 and 3 go to places 2, 1, 3 and 4: no two
            // share a place, and place 0 is left to the barrel. The lists below still follow i,
            // not the place.
            var place = isVideo ? 1 : Math.Max(2, i + 1);
            var card = Pack(tab, place, $"shop/fuel.{place}");
            var button = isVideo
                ? Buy(card, i, "VIDEO", Kit.Blue, Icons.Video)
                : Buy(card, i, "", Kit.Green, Icons.Coin);
            view._fuelBtns.Add(button);
            view._fuelPrices.Add(button.Text());
            view._fuelValues.Add(card.Amount(Icons.Fuel, y: -48));
            view._fuelBenefits.Add(i > GetCoinsAndFuelView.FreeVideo ? Benefit(card) : null);
            // The timer shares the first pack's card and the exact spot of its buy button, so it
            // starts hidden. Its name replaces the number that Buy gives.
            if (i == 0) view._fuelTimerBtn = Buy(card, i, "", Kit.Plum, Icons.Clock).Named("Timer").Hidden();
        }

        view._fuelTimerBtn.ShowsState = false;
    }

    private static Picture Barrel(SceneObject well)
    {
        well.Pivoted("shop/barrel/body", at: (0, 62));
        var level = well.Pivoted("shop/barrel/level", at: (0, 47));
        level.FillsUpward = true;
        well.Pivoted("shop/barrel/glass", at: (0, 47));
        well.Caption("The tank refills by itself.", TextStyles.Body with { FontSize = 25 },
            (0, -104), (164, 120), Kit.SoftText);
        return level;
    }

    /// <summary>
    /// Integer division makes place 2 the middle. Cards stand 198 + 8 = 206 apart, so places 0 to 4
    /// are at x = -412, -206, 0, 206 and 412. An even number of places would sit off centre.
    /// </summary>
    private static Xy PlaceOf(int place) => ((place - Places / 2) * (CardSize.X + 8), -108);

    private static SceneObject Pack(SceneObject tab, int place, string sprite)
    {
        var card = tab.Card("Pack", CardSize, PlaceOf(place), chosen: place == Places - 1)
            .Arrives(after: place * 0.05f);
        card.Showpiece(sprite, at: (0, 72), size: 180, rays: 200, phase: place * 0.2f);
        return card;
    }

    private static Button Buy(SceneObject card, int index, string key, Hue hue, string icon) =>
        card.Button(key, hue, at: (0, -128), size: (CardSize.X - 22, 70), icon).Named($"{index + 1}");

    private static Label Benefit(SceneObject card) => card.Sticker("", at: (42, CardSize.Y / 2 - 16));
}
