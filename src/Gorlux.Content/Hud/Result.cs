/*
 * Builds the window that ends a race. Window makes the frame and buttons, Reach the distance bar
 * with the pilot's pin, and Payment the three incomes and their total. The moving parts are clips
 * prepared here and handed over as ClipPlayers or on the labels: Bumps for numbers, CoinBurst for
 * the spray and BestBadge for the stamp.
 */
using Gorlux.Hud;

namespace Gorlux.Content.Hud;

/// <summary>The window at the end of a race: how far it went, and what it paid.</summary>
internal static class Result
{
    private const float Width = 860;
    private const int CoinsInBurst = 24;

    public static ResultWindow Window(SceneObject canvas)
    {
        // Interface.Window is spelled out because plain Window means this method here.
        var (root, panel, title) = Interface.Window.On(canvas, "Result", "", size: (960, 760), at: (0, -16));
        var home = panel.Button("GARAGE", Kit.Green, (-54, -274), (400, 96), Icons.Garage).WithKeys(Key.Enter);
        home.Owner.KeyCap("ENTER", at: (0, -52)).Scaled(0.85f);
        // The initialisers run in the order written, so the badge is added to the panel last and
        // lies over the rest.
        return canvas.Add(new ResultWindow
        {
            _resultPanel = root,
            _resultCaption = title,
            reach = canvas.Add(Reach(panel.Picture("ui/race/vista", at: (0, 200)).Owner)),
            _endhimeBtn = home,
            _btnShare = panel.IconButton(Icons.Share, at: (208, -274), size: 92).Named("Share"),
            payment = canvas.Add(Payment(panel)),
            _bestResultAnim = BestBadge(panel),
        });
    }

    private static ResultReach Reach(SceneObject vista)
    {
        // Places the pin and also goes to _thumbPosY, so both have the same height.
        const float ThumbY = 56;
        var slider = vista.Bar("Reach", Kit.Gold, at: (0, -68), size: (720, 28), value: 0);
        // Pinned to the bar's left end, so x is counted from there and 0 is the start of the road.
        var avatar = slider.Owner.Picture("ui/race/pin").Named("Avatar").Area.Pin(Anchors.Left, new Vector2(0, ThumbY));
        avatar.Owner.Icon(Icons.Pilot, at: (0, 8), size: 46);

        var endless = vista.Group("EndlessBest").Hidden();
        endless.Showpiece(Icons.Trophy, at: (-270, 6), size: 120);
        endless.Caption("BEST DISTANCE", TextStyles.Heading, at: (0, 56), size: (400, 44), Kit.GoldText);
        endless.Label("", TextStyles.Huge.OneLine(), at: (0, -16), size: (400, 100)).Named("TextBestScore");
        return new ResultReach
        {
            _distanceSlider = slider,
            distanceText = slider.Owner.Label("", TextStyles.Title, at: (0, 132), size: (300, 56)),
            _playerAvatar = avatar,
            _thumbPosY = ThumbY,
            _endlessBest = endless,
        };
    }

    private static ResultPayment Payment(SceneObject panel)
    {
        var (distance, collected, enemy) = (
            Income(panel, "DISTANCE", Icons.Road, column: -1),
            Income(panel, "COLLECTED", "shop/coins.3", column: 0),
            Income(panel, "INVADERS", Icons.Invader, column: 1));
        var well = panel.Well("Total", size: (Width, 112), at: (0, -150));
        well.Caption("TOTAL", TextStyles.Title.Right(), at: (-230, 2), size: (260, 60));
        well.Icon(Icons.Coin, at: (-30, 0), size: 84);
        var total = well.Label("0", TextStyles.Outlined(72).Left().OneLine(), (170, 2), (290, 90), Kit.GoldText);
        return new ResultPayment
        {
            _distancePaymentText = distance,
            _collectedPaymentText = collected,
            _enemyPaymentText = enemy,
            _allPaymentText = Bumps(total),
            flourish = CoinBurst(panel),
        };
    }

    private static Label Income(SceneObject panel, string key, string icon, int column)
    {
        // Columns -1, 0 and 1 stand 292 apart, which leaves gaps of 16 and spans exactly Width.
        // Their delays are 0.15, 0.25 and 0.35 seconds, so they arrive from left to right.
        var card = panel.Card(key, size: (276, 164), at: (column * 292, 2)).Arrives(after: 0.25f + column * 0.1f);
        card.Caption(key, TextStyles.Outlined(28).OneLine(), at: (0, 50), size: (240, 38), Kit.SoftText);
        card.Icon(icon, at: (-82, -16), size: 80);
        card.Icon(Icons.Coin, at: (100, -15), size: 40);
        return Bumps(card.Label("0", TextStyles.Outlined(50).Right().OneLine(), at: (17, -14), size: (112, 70)));
    }

    private static Label Bumps(Label number)
    {
        // Only adds the clip: the number jumps to 1.3 times its size and settles back within 0.3
        // seconds.
        number.Owner.Clip("Counted").Grow(number.Owner, Ease.Out, (0, 1.3f), (0.3f, 1));
        return number;
    }

    /// <summary>Coins spray from behind both sides of the window, where they hide no number.</summary>
    private static ClipPlayer CoinBurst(SceneObject panel)
    {
        const float Seconds = 1.1f, Gravity = -1500;
        // The arc is drawn as 12 straight pieces, which takes 13 keys, hence Keys + 1 below.
        const int Keys = 12;
        var spring = panel.Parent!.Child("Burst", at: (0, -150));
        // Taking the panel's index puts the spring behind it among their parent's children.
        spring.SiblingIndex = panel.SiblingIndex;
        var clip = spring.Clip("Burst");
        for (var i = 0; i < CoinsInBurst; i++)
        {
            // Even coins leave from the right side, odd ones from the left.
            var side = i % 2 == 0 ? 1 : -1;
            var coin = spring.Icon(i % 5 == 3 ? Icons.Star : Icons.Coin, (side * Width / 2, 0), 44 + i % 3 * 10);
            // Leans 10 to just under 40 degrees from upright, outward, at 640 to 1120 units a
            // second. Coin 1 goes left, leaning 11.25 degrees, at 640 + 3 * 80 = 880.
            var speed = Degrees.Direction(90 - side * (10 + 30f * i / CoinsInBurst)) * (640 + i * 3 % 7 * 80);
            var arc = Enumerable.Range(0, Keys + 1).Select(key => Seconds * key / Keys)
                .Select(t => (t, (Xy)(speed * t + new Vector2(0, Gravity * t * t / 2))));
            // The coins share one clip, so a single player starts them all. Each turns the way it
            // flies, fades from 0.77 seconds on, and is switched off at the end.
            clip.Move(coin.Hidden().Owner, Ease.Linear, [.. arc])
                .Turn(coin.Owner, Ease.Linear, (0, 0), (Seconds, -speed.X))
                .Fade(coin, (Seconds * 0.7f, 1), (Seconds, 0))
                .Switch(coin.Owner, (0, true), (Seconds, false));
        }

        return spring.Get<ClipPlayer>();
    }

    /// <summary>It is stamped onto the window's corner.</summary>
    private static ClipPlayer BestBadge(SceneObject panel)
    {
        // The window is 960 by 760, so this point is by its right edge, 80 below the top. The clip
        // has no Switch step to turn the hidden badge on.
        var badge = panel.Group("NewBest", at: (478, 300), size: (200, 200)).Turned(-12).Hidden();
        badge.Rays(at: default, size: 400, alpha: 0.8f);
        badge.Picture("ui/race/rosette", at: (0, -20));
        badge.Caption("NEW BEST!", TextStyles.Outlined(36) with { LineSpacing = 0.85f }, at: (0, 0), size: (124, 90));
        badge.Icon(Icons.Crown, at: (0, 92), size: 76);
        badge.Clip("Stamp").Grow(badge, Ease.Overshoot, (0, 2.6f), (0.35f, 1))
            .Fade(badge.Add<GroupFade>(), (0, 0), (0.15f, 1));
        return badge.Get<ClipPlayer>();
    }
}
