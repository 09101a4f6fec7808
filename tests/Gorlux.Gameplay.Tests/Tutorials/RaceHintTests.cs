/*
 * Checks the first race, whose tutorial pattern is laid again and again until the player has both
 * jumped and fired. Tests watch the generator's list of patterns, drive or wait, and tap the two
 * keys to end the repeating. FirstRace prepares the progress, with or without the step that the
 * menu takes. The last test goes through the menu itself and resets the progress there.
 */
using GameNode;
using Gorlux.Level;
using Gorlux.Tutorials;

namespace Gorlux.Gameplay.Tests.Tutorials;

public sealed class RaceHintTests
{
    /// <summary>
    /// Looks at the pattern laid last, ahead of the car, not the one it is driving on.
    /// </summary>
    private static bool IsRepeating => PatternNode.IsTutorial(LevelGenerator.instance!.levelPatterns[^1].name);

    [Theory]
    [InlineData(Key.Space, "FireHint", Key.X)]
    [InlineData(Key.X, "JumpHint", Key.Space)]
    public void The_track_repeats_harmlessly_until_both_controls_have_been_tried(Key first, string hintLeft, Key second)
    {
        using var game = FirstRace(fromTheMenu: true);
        var health = 1f;
        game.Car.OnHeathChanged += share => health = share;
        game.RunFor(2);
        // Using one control three times must not stand in for the other, whose hint has to stay.
        for (var i = 0; i < 3; i++) game.Tap(first);
        game.RunFor(30);

        Assert.Equal([hintLeft], game.Find("Hints").Children.Where(hint => hint.IsActive).Select(hint => hint.Name));
        Assert.True(IsRepeating && LevelGenerator.instance!.levelPatterns.Count > 4);
        Assert.Equal(1, health);

        game.Tap(second);
        game.RunUntil(() => !IsRepeating);
        Assert.False(game.Shows("Hints"));
    }

    [Fact]
    public void Waiting_on_the_repeating_track_pays_no_more_than_driving_it_once()
    {
        using var game = FirstRace(fromTheMenu: true);
        var (start, statistics) = (game.Pilot.Owner.Position.X, Progress.statistics);
        // This is the generator's own list, and it is read again after more laps have been laid.
        var laps = LevelGenerator.instance!.levelPatterns;
        var firstLap = laps.Find(IsTutorial);
        game.RunToX(firstLap.maxX);
        var paid = (game.Race.collectedCoins, statistics.coinsCollected, statistics.obstaclesDestroyed);
        // Without something earned on the first lap, the equality below would prove nothing.
        Assert.True(paid is { collectedCoins: > 0, obstaclesDestroyed: > 0 });

        // Long enough for at least four repeats, which is checked below. Only then are both
        // controls tried and the track let go on.
        game.RunFor(40);
        game.Tap(Key.Space);
        game.Tap(Key.X);
        game.RunUntil(() => !IsRepeating);
        game.RunToX(laps.FindLast(IsTutorial).maxX);
        game.WreckCar();

        Assert.Equal(paid, (game.Race.collectedCoins, statistics.coinsCollected, statistics.obstaclesDestroyed));
        var repeats = laps.Count(IsTutorial) - 1;
        Assert.True(repeats >= 4);
        // Repeated laps must not count as distance: with 5 laps of length 100 and 520 driven, 4
        // repeats are taken off and 120 remains. The statistic may lie from 2 below that to 1
        // above.
        var driven = game.Pilot.Owner.Position.X - start - repeats * firstLap.ds;
        Assert.InRange(statistics.distanceRide, driven - 2, driven + 1);

        static bool IsTutorial(LevelGenerator.GeneratedLevelPatterns lap) => PatternNode.IsTutorial(lap.name);
    }

    [Fact]
    public void A_first_race_that_did_not_start_from_the_menu_has_no_hints_and_goes_on()
    {
        using var game = FirstRace(fromTheMenu: false);

        game.RunUntil(() => !IsRepeating, seconds: 20);

        Assert.True(Progress.tutorial.isRaceShown);
        Assert.False(game.Shows("JumpHint"));
    }

    [Fact]
    public void A_reset_of_the_progress_brings_the_first_race_back()
    {
        using var game = GameDriver.Start("Menu", () =>
        {
            SavedGame.SkipTutorials();
            Progress.levels.TakeDate = Clock.LocalNow;
        });
        // With the tutorials skipped, the menu must not call for a first race; after the reset the
        // same call must.
        Assert.False(TutorialLogic.OnMenuPlayClick());

        foreach (var button in new[] { "Settings", "RESET PROGRESS", "Reset/YES" }) game.ClickWhenReady(button);
        game.RunFor(1);

        Assert.True(TutorialLogic.OnMenuPlayClick());
        // Resetting and asking twice must not leave a second tutorial object behind.
        Assert.Single(Scenery.FindAll<TutorialLogic>());
    }

    private static GameDriver FirstRace(bool fromTheMenu) => GameDriver.OnTrack(null, () =>
    {
        (Progress.tutorial.isRaceShown, Progress.statistics.days) = (false, 1);
        // Coming from the menu is reduced to this call. Without it the flags still say first race,
        // but no hints appear.
        if (fromTheMenu) TutorialLogic.InitTutorial();
    });
}
