/*
 * Builds the shop window and hands its parts to a GetCoinsAndFuelView, which is added to the
 * canvas first and then filled field by field. Build lays out the tab buttons, the counters and
 * the shelf, then two tab contents that share one place, with the fuel content hidden at the
 * start. Coins and Fuel add to the view's lists in pack order, so one index means the same pack in
 * the buttons, prices, values and benefits.
 */
using Gorlux.Screens;

namespace Gorlux.Content.Screens;

/// <summary>The shop window: two tabs, each a shelf of packs.</summary>
internal static class CoinsAndFuelScene
{
    private const float TabsY = 214;
    private const float ShelfY = -46;
    /// <summary>
    /// The shelf's well is 32 higher than this, which leaves 16 above and below the cards.
    /// </summary>
    private const float CardHeight = 380;

    /// <summary>
    /// The centres are 276 apart and a tab is 264 wide, which leaves a gap of 12. Both the plain
    /// button and its chosen look use these places, so the two coincide.
    /// </summary>
    private static readonly Xy CoinsTab = (-476, TabsY), FuelTab = (-200, TabsY), TabSize = (264, 80);

    public static void Build()
    {
        var canvas = Kit.Canvas(SharedWindows.CoinsAndFuelRoot, WindowOrder.CoinsAndFuel);
        var view = canvas.Add<GetCoinsAndFuelView>();
        (view._mainPanel, var panel, _) = Window.On(canvas, "Shop", "PIT STOP", size: (1304, 700), at: (0, -10));
        view._closeBtn = panel.CloseButton();
        view._currencyBtn = panel.Button("COINS", Kit.Plum, CoinsTab, TabSize, Icons.Coin);
        view._fuelBtn = panel.Button("FUEL", Kit.Plum, FuelTab, TabSize, Icons.Fuel);

        var fuel = panel.Counter("Fuel", Icons.Fuel, at: (236, TabsY), width: 180);
        view._fuelText = [fuel.Text];
        view._infinityFuelIcons = [fuel.Root.Icon(Icons.Infinity, at: (12, 0), size: 56).Hidden()];
        view._currencyText = [panel.Counter("Coins", Icons.Coin, at: (492, TabsY), width: 230).Text];

        panel.Well("Shelf", size: (1216, CardHeight + 32), at: (0, ShelfY));
        // The assignment inside the argument stores the content in the view before Coins runs, and
        // passes the same object on.
        Coins(view._currencyContent = Tab(panel, "CoinPacks", "COINS", CoinsTab, Icons.Coin), view);
        Fuel(view._fuelContent = Tab(panel, "FuelPacks", "FUEL", FuelTab, Icons.Fuel).Hidden(), view);
        (view._noVideoPanel, view._closeVideoBtn) = Window.NoVideo(canvas);
    }

    /// <summary>A tab's content carries the chosen look of its own button.</summary>
    private static SceneObject Tab(SceneObject panel, string name, string key, Xy at, string icon)
    {
        var content = panel.Group(name);
        // As a child of the content, the chosen look is shown and hidden along with the tab's
        // packs.
        content.Tab(key, at, TabSize, icon, chosen: true).Button.Named("Chosen");
        return content;
    }

    private static void Coins(SceneObject tab, GetCoinsAndFuelView view)
    {
        const int Packs = 5;
        for (var i = 0; i < Packs; i++)
        {
            var card = Card(tab, i, Packs, Icons.Coin);
            var button = Buy(card, i, "", Kit.Green, Icons.Video);
            view._currencyBtns.Add(button);
            view._currencyPrices.Add(button.Text());
            view._currencyValues.Add(Amount(card, Icons.Coin));
            // The first pack has no benefit, but its null keeps the list in step with the others.
            // Whoever reads the list must expect it.
            view._currencyBenefit.Add(i > 0 ? Benefit(card) : null);
        }

        tab.Caption("Watch a short video and the coins are yours.", TextStyles.Body, (0, -284), (1100, 40), Kit.SoftText);
    }

    private static void Fuel(SceneObject tab, GetCoinsAndFuelView view)
    {
        const int Packs = 4;
        for (var i = 0; i < Packs; i++)
        {
            // The pack at this index is paid for with a video and the others with coins. Packs up
            // to and including it get a null benefit.
            var isVideo = i == GetCoinsAndFuelView.FreeVideo;
            var card = Card(tab, i, Packs, Icons.Fuel);
            var button = isVideo ? Buy(card, i, "VIDEO", Kit.Blue, Icons.Video) : Buy(card, i, "", Kit.Green, Icons.Coin);
            view._fuelBtns.Add(button);
            view._fuelPrices.Add(button.Text());
            view._fuelValues.Add(Amount(card, Icons.Fuel));
            view._fuelBenefits.Add(i > GetCoinsAndFuelView.FreeVideo ? Benefit(card) : null);
            // This second button lies exactly over the first pack's buy button and starts hidden.
            // Buy names it "1" like its twin, so it is renamed to tell them apart.
            if (i == 0) view._fuelTimerBtn = Buy(card, i, "", Kit.Plum, Icons.Clock).Named("Timer").Hidden();
        }

        // This has to follow the loop, since the button is made there with the first pack.
        view._fuelTimerBtn.ShowsState = false;
        tab.Caption("The tank refills by itself.", TextStyles.Body.Right(), (-280, -284), (520, 40), Kit.SoftText);
        // In the tuple below, the right side is read first, so the view receives the fill before
        // the bar lets go of it. Two separate assignments in the opposite order would hand over
        // null.
        var refill = tab.Bar("Refill", Kit.Gold, at: (200, -284), size: (400, 30));
        (view._energyFill, refill.Fill) = (refill.Fill!, null);
    }

    private static SceneObject Card(SceneObject tab, int index, int count, string sprite)
    {
        const float Row = 1196, Gap = 12;
        // With five packs a step is 239.2, a card is 227.2 wide, and the centres run from -478.4
        // to 478.4. The 2f matters: with four packs, whole-number division would push the row off
        // centre.
        var step = Row / count;
        var at = ((index - (count - 1) / 2f) * step, ShelfY);
        var card = tab.Card("Pack", (step - Gap, CardHeight), at, chosen: index == count - 1).Arrives(after: index * 0.05f);
        card.Showpiece(sprite, at: (0, 72), size: 150, phase: index * 0.2f);
        return card;
    }

    /// <summary>
    /// The name counts from 1 while the index counts from 0. The width follows the card, so fewer
    /// packs get wider buttons.
    /// </summary>
    private static Button Buy(SceneObject card, int index, string key, Hue hue, string icon) =>
        card.Button(key, hue, at: (0, -128), size: (card.Size().X - 32, 76), icon).Named($"{index + 1}");

    private static Label Amount(SceneObject card, string icon)
    {
        card.Icon(icon, at: (-50, -50), size: 48);
        return card.Label("", TextStyles.Title.Left().OneLine(), at: (38, -50), size: (116, 56), Kit.GoldText);
    }

    /// <summary>
    /// The plate is 112 wide and its middle is 56 in from the card's right edge, so before the turn
    /// it ends flush with that edge. The label is the plate's child and tilts with it.
    /// </summary>
    private static Label Benefit(SceneObject card) => card
        .Picture("ui/fill/red", at: (card.Size().X / 2 - 56, CardHeight / 2 - 24), size: (112, 38)).Owner.Turned(-8)
        .Label("", TextStyles.Small.OneLine(), at: (0, 1), size: (100, 34));
}
