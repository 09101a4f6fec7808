/*
 * Checks that saves with values out of range still lead to a playable game, and that values at the
 * very edge of their ranges are left alone. Odd pairs each broken save with a reader and the value
 * expected in the garage; its keys feed the theory, which then goes through menu, garage and a
 * whole race, since a bad index may fail only where it is used. The second test compares the
 * stored text of the sections before and after a restart.
 */
using Gorlux.Screens;

namespace Gorlux.Gameplay.Tests.Core;

public sealed class OddSaveTests
{
    /// <summary>The coins of the sixth day of the daily bonus.</summary>
    private const int TopOfTheStreak = 1500;

    /// <summary>
    /// What a boss level of 99 is cut down to, and the edge value that the round trip must keep.
    /// </summary>
    private const int LastBossForm = 3;

    /// <summary>What each save holds out of range, and what the game makes of it.</summary>
    private static readonly Dictionary<string, (Action<StoredSave> Change, Func<object> Read, object Expected)> Odd =
        new()
        {
            ["no vehicle"] = (save => save.Game.activeCar = -1, () => Progress.game.activeCar, 0),
            ["an unknown vehicle"] = (save => save.Game.activeCar = 99, () => Progress.game.activeCar, 0),
            ["the raptor by its button"] = (save => save.Game.activeCar = 5, () => Progress.game.activeCar, 5),
            ["armour beyond the top"] = (save => save.Cars[0].armorActLev = 99, () => Progress.cars[0].armorActLev, 5),
            ["a launcher below nothing"] =
                (save => save.Cars[0].launcherActLev = -7, () => Progress.cars[0].launcherActLev, 0),
            ["a raptor's ram beyond the top"] =
                (save => (save.Game.activeCar, save.Cars[4].ramActLev) = (4, 99), () => Progress.cars[4].ramActLev, 5),
            ["a gun beyond the top"] = (save => save.Player.gunActLev = 99, () => Progress.Player.gunActLev, 5),
            ["a hat that is not there"] = (save => save.Player.hatActLev = 9, () => Progress.Player.hatActLev, -1),
            ["one hat on the shelf"] =
                (save => save.Player.bougthHats = [true], () => Progress.Player.bougthHats, Owned(0)),
            ["seven pairs of shoes"] =
                (save => save.Player.bougthShoes = [.. Owned(4), true, true], () => Progress.Player.bougthShoes, Owned(4)),
            ["one premium item"] =
                (save => save.Premium.boughtItems = [true], () => Progress.premium.boughtItems, Owned(0)),
            ["coins near the limit"] =
                (save => save.Game.currency = 2147483600, () => Progress.game.currency, int.MaxValue),
            ["coins in debt"] = (save => save.Game.currency = -50, () => Progress.game.currency, TopOfTheStreak),
            ["candy in debt"] = (save => save.Game.candy = -3, () => Progress.game.candy, 0),
            ["boosters in debt"] = (save => save.Game.boostRevive = -2, () => Progress.game.boostRevive, 0),
            ["a boss beyond the last"] = (save => save.Game.bossLevel = 99, () => Progress.game.bossLevel, LastBossForm),
            ["races below none"] = (save => save.Statistics.days = -5, () => Progress.statistics.days, 0),
            ["a streak below nothing"] = (save => save.Levels.dayEnded = -4, () => Progress.levels.dayEnded, 1),
        };

    /// <summary>
    /// The store keys whose texts the round trip compares. A section whose key is missing here goes
    /// unchecked.
    /// </summary>
    private static readonly string[] Keys =
    [
        "Progress+Game+p_game", "Progress+CarUpgrades[]+p_cars", "Progress+PlayerUpgrades+p_player",
        "Progress+PremiumItems+p_premium", "Progress+Levels+p_levels", "Progress+Review+p_review",
        "Progress+Settings+p_settings", "Progress+Statistics+p_statistics", "Progress+EnergyConfig+p_gameEnergy",
        "Progress+Notifications+p_notifications", "Progress+Tutorial+p_tutorial",
    ];

    /// <summary>
    /// Hands over names alone, because the tuples hold delegates; the test looks up the rest by
    /// name.
    /// </summary>
    public static TheoryData<string> Saves => [.. Odd.Keys];

    [Theory]
    [MemberData(nameof(Saves))]
    public void Each_odd_save_reaches_a_garage_with_GO_and_plays_a_race(string save)
    {
        var (change, read, expected) = Odd[save];
        using var game = GameDriver.Start(new DriverSetup
        {
            Scene = "Menu",
            ChangeCatalog = TestTrack.Flat,
            Prepare = () => StoredSave.Store(change),
        });

        // The daily bonus is paid before the garage is read. A debt of 50 coins therefore ends at
        // 0 + 1500 and not at 1450, and 2147483600 coins stop at int.MaxValue, where a plain sum
        // would overflow.
        game.ClickWhenReady("CLAIM");
        game.ClickWhenReady("PLAY");
        game.RunUntilScene("Garage");
        game.SettleInGarage();
        // Read through a delegate at this moment, as the values exist only once the game has
        // loaded the save.
        Assert.Equal(expected, read());
        game.CheckLabels();

        game.OpenShelf("CLOTHES");
        game.OpenShelf("HATS");
        game.ClickOffer("HAT2");
        // HAT2 has index 1, so buying it also proves that a stored list with a single hat was
        // lengthened.
        Assert.True(Progress.Player.bougthHats[1]);

        // The panel that reads every premium item, and what each vehicle comes with.
        game.OpenShelf("PREMIUM");
        game.ClickWhenReady("GO");
        game.RunUntilScene("Trip");
        game.RunUntilLoaded();

        // Only from the second race on does the car wait for Go, behind the boosters.
        if (Game.currentState == Game.gameState.PreRace) game.Go();
        game.ArmourCar();
        // Driving to x = 200 shows that the repaired vehicle, gun and clothes work together in a
        // race and not just on the garage's labels.
        game.RunToX(200, seconds: 20);
        game.WreckCar();
        // The race is brought to its end by losing both car and pilot, so the test does not depend
        // on the length of the track.
        game.Pilot.Death();
        game.RunUntil(() => Game.currentState == Game.gameState.Finish);
    }

    [Fact]
    public void A_save_at_the_edges_of_its_ranges_is_written_back_as_it_was()
    {
        using var game = GameDriver.Start(new DriverSetup
        {
            Scene = nameof(Game.Scene.Garage),
            ChangeCatalog = TestTrack.Flat,
            Prepare = () =>
            {
                // Comes first, so that the edge values assigned below are the ones that remain.
                SavedGame.FinishEverything();
                var (saved, premium, levels) = (Progress.game, Progress.premium, Progress.levels);
                (saved.activeCar, saved.bossLevel, saved.StaticEnemyesKilled) = (5, LastBossForm, 45);
                (saved.currency, saved.candy, saved.boostRevive) = (Holdings.Most, Holdings.Most, Holdings.Most);
                (premium.boughtItems, premium.superGunEquiped) = ([true, true, true, true, true], true);
                (Progress.cars[4].ramActLev, Progress.Player.shoesActLev) = (UpgradeLevels.Max, 4);
                (levels.dayEnded, levels.active_pack, levels.active_level) = (40, 5, 10);
                levels.Pack().Level().isOpen = true;
                Progress.gameEnergy.energy = 500;
                Progress.notifications.Add(7, "later");
            },
        });
        game.SettleInGarage();
        game.Stage.Quit();
        // Taken after the game has loaded, settled and quit once, so it holds the sections as the
        // game itself writes them.
        var written = Keys.Select(key => SettingsStore.GetText(key)).ToList();

        game.Restart();
        game.SettleInGarage();
        game.Stage.Quit();

        // Compares text with text: a value clamped, defaulted or dropped during the second run
        // shows up as a difference.
        Assert.Equal(written, Keys.Select(key => SettingsStore.GetText(key)));
    }

    /// <summary>
    /// Builds a list of full length with one item owned. Adding two entries to Owned(4) makes the
    /// seven pairs of shoes, which must be cut back to it.
    /// </summary>
    private static bool[] Owned(int item)
    {
        var owned = new bool[Progress.PlayerUpgrades.ItemsInSlot];
        owned[item] = true;
        return owned;
    }
}
