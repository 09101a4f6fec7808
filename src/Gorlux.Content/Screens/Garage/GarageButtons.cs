/*
 * Creates the garage's fixed controls and stores them in the fields of GarageView, where other
 * code finds them. GarageScene calls each method once: Pastimes on the main canvas, the rest on
 * the controls canvas. Tabs has to run before ClothesShelves.Build, which takes the clothes tab as
 * an argument, and TopBar and Pastimes before the list for GARAGEIOS is made. The candy count and
 * the race cost begin as empty labels.
 */
using Gorlux.Screens;

namespace Gorlux.Content.Screens;

/// <summary>The counters and buttons around the edge of the garage.</summary>
internal static class GarageButtons
{
    private const float TopY = 392, BottomY = -388;

    public static void TopBar(SceneObject canvas, GarageView view)
    {
        view._backButton = canvas.IconButton(Icons.Back, Kit.Blue, at: (-738, TopY), size: 80).Named("Back");

        var counters = canvas.Group("CurrencyPanel");
        var coins = counters.Counter("Coins", Icons.Coin, at: (-490, TopY), width: 250, plus: true).Popping();
        var fuel = counters.Counter("Fuel", Icons.Fuel, at: (-190, TopY), width: 200, plus: true).Popping();
        view.CurrencyPanel = counters.Get<WidgetRect>();
        (view._currencyText, view._addCurrencyButton) = (coins.Text, coins.Plus!.Named("AddCoins"));
        (view._fuelText, view._addFuelButton) = (fuel.Text.Named("Fuel_counter_text"), fuel.Plus!.Named("AddFuel"));
        // Starts hidden, so the counter shows its number until other code reveals the sign.
        view._infinityFuelImage = fuel.Root.Icon(Icons.Infinity, at: (2, 0), size: 56).Hidden();
    }

    /// <summary>The wheel, the achievements, the scores and the mail, below the frame of the close-up.</summary>
    public static WidgetRect Pastimes(SceneObject canvas, GarageView view)
    {
        var row = canvas.Group("Pastimes");
        var fortune = view._btnFortune = row.RoundButton(Icons.Wheel, Kit.Gold, at: (-726, BottomY + 6), size: 108);
        // The picture is taken as the button's first child, so this depends on the order in which
        // RoundButton adds its children.
        var wheel = fortune.Named("Fortune").Owner.Children[0].Scaled(1.15f);
        // The first key is at 2.4 of 3.2 seconds, so the wheel rests for three quarters of the
        // clip, then rocks to 14, -12 and 7 degrees and back to 0.
        wheel.Idle(seconds: 3.2f).Turn(wheel, Ease.Smooth, (2.4f, 0), (2.55f, 14), (2.75f, -12), (2.95f, 7), (3.2f, 0));

        var badge = fortune.Owner.Picture("ui/pill", at: (62, 30), size: (84, 40)).Named("Candy").Owner;
        badge.Icon(Icons.Candy, at: (-24, 1), size: 44);
        badge.Idle(seconds: 1.2f).Pulse(badge, 0.05f);
        view._candiesText = badge.Label("", TextStyles.Small.OneLine(), at: (16, 1), size: (38, 36));

        view._achButton = Small(Icons.Trophy, -560).Named("Achievements");
        view._scoreButton = Small(Icons.Podium, -464).Named("Scores");
        view._mailBtn = Small(Icons.Mail, -368).Named("Mail");
        return row.Get<WidgetRect>();

        Button Small(string icon, float x) => row.IconButton(icon, Kit.Plum, at: (x, BottomY), size: 80);
    }

    public static void Tabs(SceneObject canvas, GarageView view)
    {
        view._upgButton = Tab("UPGRADES", Icons.Wrench, -1);
        view._custButton = Tab("CLOTHES", Icons.Shirt, 0);
        view._premiumBtn = Tab("PREMIUM", Icons.Crown, 1);

        Button Tab(string key, string icon, int place)
        {
            // Places -1, 0 and 1 give x 286, 486 and 686, centred over the shelves; a width of 192
            // leaves gaps of 8.
            var (button, marker) = canvas.Tab(key, at: (ShelfKit.X + place * 200, TopY - 6), size: (192, 104));
            var text = button.Text();
            (text.Style, text.Area.Size) = (TextStyles.Outlined(26).OneLine(), new Vector2(168, 34));
            text.Owner.LocalPosition = new Vector2(0, -21);
            button.Owner.Icon(icon, at: (0, 22), size: 52);
            // Markers are listed in the order of the calls above: upgrades, clothes, premium.
            // Swapping the calls would change which index belongs to which tab.
            view._btnPointerList.Add(marker);
            return button;
        }
    }

    /// <summary>It shows what the race costs in fuel.</summary>
    public static void Go(SceneObject canvas, GarageView view)
    {
        view._goButton = canvas.BlankButton("GO", Kit.Green, at: (ShelfKit.X, BottomY), size: (592, 104));
        var face = view._goButton.Owner;
        face.Caption("GO!", TextStyles.Outlined(62).OneLine(), at: (-30, 6), size: (240, 80));

        var flag = face.Icon(Icons.Flag, at: (-216, 6), size: 72).Owner;
        flag.Idle(seconds: 1.4f).Swing(flag, 7).Pulse(flag, 0.05f, times: 2);

        var cost = face.Picture("ui/pill", at: (200, 5), size: (132, 54)).Owner;
        cost.Icon(Icons.Fuel, at: (-40, 2), size: 62);
        view._raceCostText = cost.Label("", TextStyles.Heading.OneLine(), at: (22, 1), size: (64, 50));
    }
}
