using Gorlux.Core;
using Gorlux.Hud;

namespace Gorlux.Playtest;

/// <summary>
/// A player who knows nothing of the game. He clicks where a hand points, presses the keys that he is shown, and
/// otherwise takes the obvious button. In a race he does nothing more, and so is soon wrecked.
/// </summary>
public static class Newcomer
{
    public const string RatePrompt = "rate-prompt", Garage = "go", Start = "start", Hints = "hints";
    public const string ClosingComic = "closing-comic";

    private const double SecondsToRead = 1.5, LongestWait = 300;
    private const int FramesBetweenGlances = 15;

    /// <summary>
    /// What he may see, by the widget that tells it, and what he does then. The first that fits counts.
    /// </summary>
    private static readonly Sight[] Sights =
    [
        Button(RatePrompt, "Question/No"),
        Button("daily-bonus", "Day 1/CLAIM"),
        new("comic", game => game.CanClick("PLAY") && SceneLoader.Current != "Menu", game => game.Click("PLAY")),
        Button("menu", "PLAY"),
        Button(ClosingComic, "CONTINUE"),
        new("result", game => game.CanClick("GARAGE") && HasSettled, LeaveResult),
        Pointed("wheel", "AtSpin"),
        Pointed("wheel-prize", "AtClose"),

        // The wheel is turning, over the lesson that comes next.
        new("", game => game.Shows("WheelTutorial"), _ => { }),
        Pointed("wheel-button", "FortuneLesson"),
        Pointed("upgrades", "UpgradesLesson"),
        Pointed("clothes", "ClothesLesson"),
        Pointed("fuel", "FuelLesson"),
        Pointed("boosters", "BoostersTutorial"),
        Pointed("revive", "ReviveExplanation"),
        new(Start, game => game.CanClick("GO!"), game => game.Tap(Key.Space)),
        new(Hints, game => game.CanClick("Jump") && (game.Shows("JumpHint") || game.Shows("FireHint")), game =>
        {
            game.Tap(Key.Space);
            game.Tap(Key.X);
            game.RunFor(SecondsToRead);
        }),
        Button(Garage, "GO"),
    ];

    /// <summary>
    /// Names each sight while he looks at it; asked for the next, he first acts on it. It never ends.
    /// </summary>
    public static IEnumerable<string> Play(GameDriver game, Action<string>? afterActing = null)
    {
        while (true)
        {
            var sight = NextSight(game);
            yield return sight.Name;
            sight.Act(game);
            afterActing?.Invoke(sight.Name);
            game.RunFor(SecondsToRead);
        }
    }

    private static Sight NextSight(GameDriver game)
    {
        var until = Clock.RealSeconds + LongestWait;
        for (; Clock.RealSeconds < until; game.Step(FramesBetweenGlances))
        {
            if (Glance(game) is not { Name: not "" } sight) continue;

            game.RunFor(SecondsToRead);
            if (Glance(game) == sight) return sight;
        }

        throw new PlaytestException($"A newcomer is stuck in \"{SceneLoader.Current}\", state {Game.currentState}.");
    }

    /// <summary>He reads the result to its last coin, and waits for the coins that it throws to fall.</summary>
    private static bool HasSettled => Scenery.Find<ResultWindow>() is not { HasSettled: false };

    private static Sight? Glance(GameDriver game) => Array.Find(Sights, sight => sight.IsThere(game));

    /// <summary>He takes the whole result in, long enough for a question that comes over it.</summary>
    private static void LeaveResult(GameDriver game)
    {
        game.RunFor(SecondsToRead);
        if (game.CanClick("GARAGE")) game.Tap(Key.Enter);
    }

    private static Sight Button(string name, string button) =>
        new(name, game => game.CanClick(button), game => game.Click(button));

    private static Sight Pointed(string name, string window) => new(
        name,
        game => game.Shows($"{window}/Hand"),
        game => game.Click(game.Find($"{window}/Hand").Get<WidgetRect>().ScreenBounds.Centre));

    private sealed record Sight(string Name, Func<GameDriver, bool> IsThere, Action<GameDriver> Act);
}
