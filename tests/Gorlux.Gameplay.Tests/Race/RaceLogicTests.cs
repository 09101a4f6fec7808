/*
 * Plays short races and checks what they leave behind: booked coins, distances and deaths, the
 * pilot's fall, the price of a revive and the boosters dropped. A test starts its own game through
 * GameDriver, passing a delegate that sets up the save, then collects items or wrecks the car and
 * moves time on by steps, seconds or positions. Results are read from static state shared by the
 * running game, chiefly Progress, Game and Scenery, so the checks must come before the game is
 * disposed.
 */
using Gorlux.Combat;
using Gorlux.Content.Patterns;
using Gorlux.Content.Race;
using Gorlux.Hud;
using Gorlux.Level;
using Gorlux.Race;
using static Gorlux.Level.CollectibleItem.Type;

namespace Gorlux.Gameplay.Tests.Race;

public sealed class RaceLogicTests
{
    /// <summary>
    /// The start value is the x at which the level begins, 0 for Trip and 15000 for TripEndless.
    /// The car covers 60 units from there and the pilot another 50 on foot, so he dies at start +
    /// 110.
    /// </summary>
    [Theory]
    [InlineData(Game.Scene.Trip, 9000, 0, PilotMoves.Defeat)]
    [InlineData(Game.Scene.TripEndless, 9000, 15000, PilotMoves.LastLaugh)]
    public void The_pilots_death_books_the_race(Game.Scene level, int best, int start, string fall)
    {
        using var game = GameDriver.OnTrack(TestTrack.Flat, () => Progress.statistics.distanceMaxReached = best, level);
        RaceLogic.Collect(Coins, 3);
        RaceLogic.Collect(EnemyCoins, 20);
        RaceLogic.Collect(Candy, 5);
        game.RunToX(start + 60);
        game.WreckCar();
        game.RunToX(start + 110);

        // The amount is added to his health, so a large negative one kills him.
        game.Pilot.Wound(-1000);
        game.RunFor(1);

        var statistics = Progress.statistics;
        Assert.Equal(
            (28, 1, 28, 1),
            (Progress.game.currency, Progress.game.candy, statistics.highscoreLeaderboard, statistics.deathsCount));
        // The record goes by world position. In Trip 110 does not beat 9000, so both values stay
        // at 9000; in TripEndless 15110 does, and 9000 becomes the previous best.
        Assert.Equal(
            (best, Math.Max(best, start + 110)),
            (statistics.distanceMaxReachedPrevious, statistics.distanceMaxReached));
        // Travelled distance leaves out the start: in TripEndless it is still about 110, not
        // 15110.
        Assert.InRange(statistics.distanceRide + statistics.distanceRun, 109, 110);
        Assert.Equal(fall, game.Pilot.Owner.FindBelow<Animator>()!.State);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_race_is_booked_once_and_the_story_ends_whoever_falls_first(bool pilotFirst)
    {
        var comicsShown = 0;
        // The comic's scene is replaced by a counter, so a second showing would be noticed as 2.
        using var game = GameDriver.OnTrack(
            TestTrack.Flat + (catalog => catalog.Scenes["FinalComics"] = () => comicsShown++));
        RaceLogic.Collect(Coins, 100);
        game.Race.isMainBoss = true;

        // The wreck and the end of the race come one second apart, in either order. The five
        // seconds after that give a delayed second booking time to show up as more than 100 coins.
        if (pilotFirst) game.WreckCar();
        else game.Race.EndGame();
        game.RunFor(1);
        if (pilotFirst) game.Race.EndGame();
        else game.WreckCar();
        game.RunFor(5);

        Assert.Equal((100, 100), (Progress.game.currency, Progress.statistics.highscoreLeaderboard));
        Assert.Equal((1, Game.gameState.FinalComics), (comicsShown, Game.currentState));
        // After the restart the values come from the save, which proves that the story's end and
        // the coins were stored once.
        game.Restart();
        Assert.Equal((true, 100), (Progress.game.tripIsEnded, Progress.game.currency));
    }

    [Fact]
    public void A_boss_that_rams_the_car_kills_the_pilot_and_he_falls_from_the_wreck()
    {
        // A revive is in stock, so the missing button at the end can only come from the pilot's
        // death.
        using var game = GameDriver.OnEmptyTrack(() => Progress.game.boostRevive = 1);
        var boss = new SceneObject("Boss").Add(new EnemyController { isHealthBar = false });

        game.Car.Owner.SendBossCollision(boss);
        game.RunFor(1);

        Assert.Equal((true, true, 1), (game.Car.IsWrecked, game.Pilot.Owner.IsActive, Progress.statistics.deathsCount));
        Assert.False(game.CanClick("Revive"));
    }

    /// <summary>
    /// Health is the gauge's share: 1 is full, for a pilot who leaves an ordinary wreck alive, and
    /// 0 is for one killed by the boss.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_wreck_is_logged_and_the_gauge_goes_to_the_pilot_full_unless_he_died_in_his_seat(
        bool rammedByABoss, float health)
    {
        using var game = GameDriver.OnEmptyTrack();
        game.RunToX(40);
        var boss = new SceneObject("Boss").Add(new EnemyController { isHealthBar = false });
        if (rammedByABoss) game.Car.Owner.SendBossCollision(boss);
        else game.WreckCar();
        game.Step();

        Assert.True(game.Log.Has("car_OnDie"));
        Assert.Equal(
            (true, health), (game.Shows("Health/pilot"), Scenery.Get<GUIView>().health._healthSlider.Value));
    }

    [Fact]
    public void A_revive_for_coins_hands_none_back_after_a_skipped_boss()
    {
        var (boss, road) = (new Pattern("sentiel_05").Flat(900), new Pattern("road").Flat(360));
        using var game = GameDriver.OnTrack(
            TestTrack.Of(road, boss, road, road, road), () => Progress.game.bossLevel = 1);
        game.RunToX(300);
        // The 900 units of the skipped boss count as distance: 1200 / 20 gives 60 coins at x =
        // 300.
        Assert.Equal((300 + 900) / 20, game.Race.distanceCoins);
        game.WreckCar();

        game.ClickWhenReady("Revive");
        game.Step(2);
        Assert.Equal(0, game.Race.allCoins);

        // Counting starts afresh at the revive, so 45 more units give 45 / 20 = 2 whole coins. Had
        // the skipped 900 units been counted again, there would be 45 more.
        game.RunToX(game.Pilot.Owner.Position.X + 45);
        Assert.Equal(2, game.Race.allCoins);
    }

    [Fact]
    public void A_developers_switches_hold_for_one_race()
    {
        using var game = GameDriver.OnEmptyTrack(() => Entrance.useSettings = new() { useCar = false, useGUI = false });
        Assert.Equal((null, Game.gameState.Race), (game.Race.car, Game.currentState));
        Assert.NotNull(Scenery.Find("Car (Empty)"));

        // The second race runs in the same process without setting the switches again. A car at
        // the endless start and the PreRace state show that both switches have lapsed.
        Entrance.SetLevelType(Game.Scene.TripEndless);
        SceneLoader.Load(nameof(Game.Scene.Trip));
        game.Step(2);
        game.RunUntilLoaded();

        Assert.Equal(LevelGenerator.EndlessStart, game.Car.Owner.Position.X, 5f);
        Assert.Equal(Game.gameState.PreRace, Game.currentState);
    }

    [Fact]
    public void A_kill_at_the_threshold_drops_a_booster_ahead_unless_one_is_running()
    {
        using var game = GameDriver.OnEmptyTrack();
        RaceLogic.Collect(Berserker, 1);
        KillFlier();
        KillFlier();
        Assert.Null(Scenery.Find<CollectibleItem>());

        // The two kills during the berserker run drop nothing. The next one after it does, and
        // sets the counter back to 0.
        game.RunUntil(() => !game.Car.IsBerserker);
        KillFlier();

        var booster = Scenery.Get<CollectibleItem>();
        Assert.Equal((TripleRocket, 0), (booster.objectType, Progress.game.FlyingEnemyesKilled));
        Assert.Equal(game.Car.Owner.Position.X + 100, booster.Owner.Position.X, 0.01f);

        // Reports a kill straight to the manager, so no enemy has to be on the track.
        static void KillFlier() => BoostersManager.instance.CheckNumbers(EnemyController.enemyType.flyEnemy);
    }
}
