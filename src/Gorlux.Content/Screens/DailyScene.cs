/*
 * Builds the daily bonus window: a billboard that rises into view, six day cards on it, and for
 * each day a hidden prize display. Build fills the DailyView with the cards in day order, the
 * close button and the stickers of the last two days. Day makes one card and passes its claim
 * button and amount label to Prize, which hooks the button's click to the display. The displays
 * hang on the canvas beside the window, so they can outlive it.
 */
using Gorlux.Screens;

namespace Gorlux.Content.Screens;

/// <summary>The daily bonus: six cards on a roadside billboard.</summary>
internal static class DailyScene
{
    private const int Days = 6;
    /// <summary>
    /// Counted from 1 like the day numbers, hence the -1 where it indexes the list.
    /// </summary>
    private const int BikeDay = 5;
    private const float FootY = -136;

    /// <summary>It waits for the menu below to make its own entrance.</summary>
    private const float RisesAt = 0.9f;

    private static readonly Xy CardSize = (194, 392);

    public static void Build()
    {
        var canvas = Kit.Canvas("DailyCanvas", WindowOrder.Daily);
        var window = canvas.Cover("Daily", after: RisesAt);

        // From the second day on, a bonus is worth about what a race pays a player who has come that far.
        var view = window.Add(new DailyView
        {
            MoneyDay2 = 300,
            MoneyDay3 = 600,
            MoneyDay4 = 900,
            MoneyDay5 = 1200,
            MoneyDay6 = 1500,
        });
        window.Dimmer();
        var board = window.Group("Board");
        // The board starts 900 below its place and reaches it at 1.4 seconds.
        board.WhenShown().Move(board, Ease.Out, (RisesAt, (0, -900)), (RisesAt + 0.5f, default));
        Billboard(board.CanvasFigure("daily/billboard"));
        board.Caption("DAILY BONUS", TextStyles.Title.OneLine(), at: (0, 263), size: (500, 62));
        view.CloseBut = board.RoundButton(Icons.Close, Kit.Red, at: (662, 260), size: 84).Named("Close");
        window.ClosesOnBack(view.CloseBut);

        // The stickers below look their cards up by index, so the list must be filled first and in
        // order.
        for (var number = 1; number <= Days; number++) view.Days.Add(Day(canvas, board, number));

        view.Day5Panel = view.Days[BikeDay - 1].Owner.Sticker("+ BIKE", at: (28, 200), width: 128).Owner.Parent!;
        view.Day6Panel = view.Days[Days - 1].Owner.Sticker("EVERY DAY", at: (10, 200), width: 164).Owner.Parent!;
    }

    private static void Billboard(Figure board)
    {
        board.Root.WhileShown(20).Spin(board["sun-rays"], turns: -1);
        board.Root.WhileShown(3).Bob(board["sun"], (0, 5)).Swing(board["head"], 7, times: 2);
    }

    private static DailyDay Day(SceneObject canvas, SceneObject board, int number)
    {
        // 3.5 is the middle of 1 to 6 and must change with the number of days. A step is 194 + 14
        // = 208, so day 1 stands at -520 and day 6 at 520. The cards arrive from 1.05 to 1.3
        // seconds, one after another, while the board is still rising.
        var day = board.Group($"Day {number}", at: ((number - 3.5f) * (CardSize.X + 14), -44), CardSize)
            .Arrives(after: RisesAt + 0.1f + 0.05f * number);
        day.Card("Card", CardSize);
        // It is 10 larger than the card each way, so a gold rim of 5 frames the card of the day.
        var today = day.Picture($"ui/button/{Kit.Gold.Part}.0", size: (CardSize.X + 10, CardSize.Y + 10)).Owner;
        today.Rays(at: (0, 46), size: 230, alpha: 1);
        day.Caption($"DAY {number}", TextStyles.Heading.OneLine(), at: (0, 154), size: (170, 46));
        day.Icon(Reward(number), at: (0, 44), size: 178);
        var amount = day.Amount(Icons.Coin, y: -60);
        day.Icon(Icons.Lock, at: (0, FootY + 2), size: 54).Tint = Rgba.White.WithAlpha(0.55f);

        // The lock, this button and the stamp share the foot of the card. The button starts
        // hidden, and DailyDay holds both it and the stamp to switch between states.
        var claim = day.Button("CLAIM", Kit.Green, at: (0, FootY), size: (166, 72)).Throbbing().Hidden();
        Prize(canvas, number, claim, amount);
        var stamp = day.Icon("daily/stamp", at: (0, FootY + 2), size: 104).Owner.Turned(-10);
        return day.Add(new DailyDay { ButOk = claim, YesterdayOk = stamp, TodayBack = today, Text = amount });
    }

    /// <summary>The billboard is gone with the claim, so the reward shows itself over the menu for a moment.</summary>
    private static void Prize(SceneObject canvas, int number, Button claim, Label amount)
    {
        var holder = canvas.Group($"Prize {number}");
        var shade = holder.Dimmer(alpha: 0).Hidden();
        // The shade covers the menu while the prize shows, and must not swallow clicks meant for
        // it.
        shade.TakesPointer = false;
        var prize = holder.Group("Prize", size: (400, 400)).Hidden();
        prize.Showpiece(Reward(number), at: default, size: 460, rays: 900);
        var coins = prize.Picture("ui/ribbon", at: (0, -190), size: (380, 96)).Owner
            .Label("", TextStyles.Title.OneLine(), at: (0, 10), size: (260, 60));
        // The tracks end together at 1.3 seconds, when both objects are switched off again, so the
        // clip leaves nothing on the screen.
        holder.Clip("Claimed")
            .Switch(shade.Owner, (0, true), (1.3f, false))
            .Fade(shade, (0, 0.72f), (0.9f, 0.6f), (1.3f, 0))
            .Switch(prize, (0, true), (1.3f, false))
            .Grow(prize, Ease.Overshoot, (0, 0.3f), (0.3f, 1), (1.3f, 1.1f))
            .Fade(prize.Add<GroupFade>(), (0, 1), (1, 1), (1.3f, 0));
        // The amount is read at the click and not while building, because its label is filled in
        // after this method has run.
        claim.Clicked += () =>
        {
            coins.Text = $"+{amount.Text}";
            holder.Get<ClipPlayer>().Play();
        };
    }

    /// <summary>
    /// The card and the prize display both take their picture from here, so the player sees the
    /// same reward in both.
    /// </summary>
    private static string Reward(int number) => $"daily/reward.{number}";
}
