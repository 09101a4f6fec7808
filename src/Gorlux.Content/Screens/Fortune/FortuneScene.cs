/*
 * Builds the wheel-of-fortune screen and wires three components on its stage: FortuneAnimations
 * holds the clips, FortuneView the texts and buttons, and Fortune is given the view. They are made
 * in that order because each is handed to the next. The wheel and the mascot then add their parts,
 * and Win makes one clip for each of the four prizes. A separate window, built by FreeCandy on the
 * same canvas, tells where to get candy.
 */
using Gorlux.Screens;

namespace Gorlux.Content.Screens;

/// <summary>The fairground stage, with the wheel, the mascot on its drum, and what the player owns.</summary>
internal static class FortuneScene
{
    private const float BoardX = -660, CountersX = BoardX + 8;

    public static void Build()
    {
        var canvas = Kit.Canvas("FortuneCanvas", WindowOrder.Fortune);
        // The stage starts hidden, so opening the canvas alone does not show it.
        var stage = canvas.Cover("Fortune").Hidden();
        var stall = stage.CanvasFigure("fortune/stall");
        stall.Root.WhileShown(7).Swing(stall["beam-left"], 7).Swing(stall["beam-right"], 6, phase: 0.4f);

        var show = stage.Add<FortuneAnimations>();
        var view = stage.Add(new FortuneView { animations = show });
        var fortune = stage.Add(new Fortune { fortuneView = view });
        PrizeWheel.Build(stage, fortune, show);
        // The mascot comes before the calls to Win, which use it. Its resting face is also written
        // first, so the prize clips paint over it.
        var mascot = new Mascot(stage, show);
        view.btnClick = mascot.Button;
        fortune.btnClose = stage.RoundButton(Icons.Close, Kit.Red, at: (728, 380), size: 88).Named("Close");
        stage.ClosesOnBack(fortune.btnClose);
        view.btnSpin = stage.Button("SPIN", Kit.Green, at: (420, -376), size: (360, 108), Icons.Candy)
            .Throbbing().WithKeys(Key.Space);
        view.txtCandies = stage.Counter("Candies", Icons.Candy, at: (140, -376), width: 140).Popping().Text;

        Board(stage);
        // The row numbers here must match those given to Win below, or a prize would fly to the
        // wrong counter.
        view.txtCoins = Owned("Coins", Icons.Coin, row: 0);
        view.txtBerserk = Owned("Berserk", Icons.Berserker, row: 1);
        view.txtRepair = Owned("Repair", Icons.Repair, row: 2);
        view.txtRevive = Owned("Revive", Icons.Revive, row: 3);
        (show.animWinCoins, show.txtWonCoins) = Win(stage, mascot, "fortune/prizes/coins.2", "", row: 0);
        // These three keep just the clip, since their ribbons have fixed words. The coins also
        // keep the label, which is built empty for the amount won.
        show.animWinBerserk = Win(stage, mascot, "fortune/prizes/berserker", "BERSERKER", row: 1).Clip;
        show.animWinRepair = Win(stage, mascot, "fortune/prizes/repair", "REPAIR", row: 2).Clip;
        show.animWinRevive = Win(stage, mascot, "fortune/prizes/revive", "REVIVE", row: 3).Clip;
        FreeCandy(canvas);

        Label Owned(string name, string icon, int row) =>
            stage.Counter(name, icon, CounterAt(row), width: 164).Popping().Text;
    }

    /// <summary>
    /// Rows go down by 74: row 0 lies at 206 and row 3 at -16.
    /// </summary>
    private static Xy CounterAt(int row) => (CountersX, 206 - 74 * row);

    /// <summary>It hangs on the stall's ropes, and carries the counters.</summary>
    private static void Board(SceneObject stage) =>
        stage.Panel("Board", size: (244, 416), at: (BoardX, 118))
            .Caption("YOU HAVE", TextStyles.Outlined(28).OneLine(), at: (0, 156), size: (170, 38), Kit.GoldText);

    /// <summary>The prize springs out of the wheel's middle, is admired, and flies to its counter.</summary>
    private static (ClipPlayer Clip, Label Text) Win(
        SceneObject stage, Mascot mascot, string sprite, string key, int row)
    {
        const float Out = 0.35f, Leaves = 1.5f, Lands = 1.9f;
        var holder = stage.Group("Win");
        // The prize starts 40 below the hub, and the flight further down is measured from this
        // same point.
        var from = (Vector2)PrizeWheel.Hub + new Vector2(0, -40);
        var prize = holder.Group("Prize", from, size: (300, 300)).Hidden();
        prize.Showpiece(sprite, at: default, size: 270, rays: 620);
        var text = prize.Picture("ui/ribbon", at: (0, -170), size: (420, 96)).Owner
            .Caption(key, TextStyles.Title.OneLine(), at: (0, 10), size: (300, 60));

        // Cheer writes the mascot's joy into this clip, so one call plays both. The prize appears
        // at 0.1 seconds, swells to 1.12, settles at 0.47 and rests until 1.5, then shrinks on its
        // way to the counter. The move is an offset from the starting place, which is why that
        // place is subtracted, and the 80 aims it at the left part of the counter.
        mascot.Cheer(holder.Clip("Win"), Lands)
            .Switch(prize, (0, false), (0.1f, true), (Lands, false))
            .Grow(prize, Ease.Smooth, (0.1f, 0.1f), (Out, 1.12f), (Out + 0.12f, 1), (Leaves, 1), (Lands, 0.16f))
            .Move(prize, Ease.In, (Leaves, default), (Lands, CounterAt(row) - from - new Vector2(80, 0)));
        return (holder.Get<ClipPlayer>(), text);
    }

    private static void FreeCandy(SceneObject canvas)
    {
        // The view and its window hang on the canvas and not on the stage, so hiding the stage
        // does not hide them.
        var view = canvas.Add<FreeCandyView>();
        (view._mainPanel, var panel, _) = Window.On(canvas, "FreeCandy", "FREE CANDY", size: (700, 580));
        panel.Showpiece("fortune/candy", at: (0, 88), size: 190);
        panel.Caption("Flaffy only spins for candy. Find it on the road, or watch a video to get one!",
            TextStyles.Body, at: (0, -72), size: (590, 84));
        view._videoBtn = panel.Button("VIDEO", Kit.Green, at: (0, -190), size: (320, 92), Icons.Video);
        view._closeCandyBtn = panel.CloseButton();
        view._mainPanel.ClosesOnBack(view._closeCandyBtn);
        (view._noVideoPanel, view._closeNoVideoBtn) = Window.NoVideo(canvas);
    }
}
