/*
 * Checks that progress outlives kills, older saves, damaged files and folders that cannot be
 * written. Most tests change the static Progress sections or write to the store directly, let the
 * game save, restart it and read Progress again. The store is a JSON file, store.json, whose
 * values are whole numbers or texts, and a section is XML inside such a text, so damage can strike
 * the file, one value or one section. Beside it lie a .bak copy of the save before and .damaged-1
 * copies of what was set aside.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gorlux.Gameplay.Tests.Core;

public sealed class ProgressTests
{
    private const string GameKey = "Progress+Game+p_game";
    private const string CarsKey = "Progress+CarUpgrades[]+p_cars";
    private const string PlayerKey = "Progress+PlayerUpgrades+p_player";

    /// <summary>
    /// The default encoder would write the plus signs of the section keys as escapes, and the
    /// search for the key in the damaged copy's raw text would then fail.
    /// </summary>
    private static readonly JsonSerializerOptions Relaxed =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Raw tokens for the place of a value. NaN and the infinities are not valid JSON, while 1e400,
    /// 3000000000 and 1.5 are numbers that do not fit a whole int.
    /// </summary>
    private static readonly string[] OddValues =
        ["{}", "[]", "null", "true", "1e400", "3000000000", "1.5", "NaN", "Infinity", "-Infinity"];

    /// <summary>A key that the game reads as a whole number, one it reads as a text, and one it does not read.</summary>
    public static TheoryData<string, string> OddKeys
    {
        get
        {
            var keys = new TheoryData<string, string>();
            // Three keys with ten tokens each give 30 cases.
            foreach (var key in (string[])["Rated", GameKey, "Unknown"])
            {
                foreach (var odd in OddValues) keys.Add(key, odd);
            }

            return keys;
        }
    }

    [Theory]
    [InlineData("scene load", 7)]
    [InlineData("pause", 7)]
    [InlineData("quit", 7)]
    [InlineData("nothing", 0)]
    public void A_change_survives_a_kill_once_the_game_has_saved(string moment, int coins)
    {
        using var game = BareGame.Start();
        Progress.game.currency = 7;

        if (moment == "scene load") SceneLoader.Load("Menu");
        if (moment == "pause") game.SetFocus(false);
        // The else belongs to this line alone: every moment but the quit is followed by a frame.
        // In the case of nothing, that frame must not save by itself, so the 7 coins are lost.
        if (moment == "quit") game.Stage.Quit();
        else game.Step();
        // Restarts without quitting first, which stands for the kill.
        game.Restart();

        Assert.Equal(coins, Progress.game.currency);
    }

    [Theory]
    [InlineData(3, new[] { 1, 2, 3, 0, 0 })]
    [InlineData(7, new[] { 1, 2, 3, 4, 5 })]
    public void An_older_save_loads_what_it_has_and_keeps_the_defaults_for_the_rest(int storedCars, int[] armour)
    {
        // Numbers the stored cars from 1, so the armour shows which entry landed where. Three cars
        // are filled up with zeros to five; of seven, the last two are dropped.
        var cars = Enumerable.Range(1, storedCars)
            .Select(n => $"<CarUpgrades><armorActLev>{n}</armorActLev></CarUpgrades>");
        using var game = BareGame.Start(() =>
        {
            // The gems element matches nothing in the section and must be skipped without spoiling
            // its neighbours.
            SettingsStore.Set(GameKey, "<Game><candy>4</candy><gems>9</gems><activeCar>5</activeCar></Game>");
            SettingsStore.Set(CarsKey, $"<ArrayOfCarUpgrades>{string.Concat(cars)}</ArrayOfCarUpgrades>");
            SettingsStore.Set(
                "Progress+PremiumItems+p_premium",
                "<PremiumItems><boughtItems><boolean>true</boolean></boughtItems></PremiumItems>");
            SettingsStore.Set("Progress+PlayerUpgrades+p_player", "<PlayerUpgrades />");
        });

        // Candy comes from the save; the other two are not in it and keep their defaults, 20 and
        // 1.
        Assert.Equal((4, 20, "1"), (Progress.game.candy, Progress.game.StaticEnemyesKilled, Progress.game.GDPRads));
        Assert.Equal(armour, Progress.cars.Select(car => car.armorActLev));
        // Vehicle 5 shares the upgrades of the entry at index 4.
        Assert.Same(Progress.cars[4], Progress.Car);
        Assert.Equal([true, false, false, false, false], Progress.premium.boughtItems);
        Assert.Equal((-1, 5), (Progress.Player.hatActLev, Progress.Player.bougthHats.Length));
    }

    [Theory]
    [InlineData("<Game><currency>12")]
    [InlineData("<Game><currency>many</currency></Game>")]
    [InlineData("<Settings />")]
    [InlineData("")]
    public void A_damaged_section_starts_afresh_and_is_kept_aside_while_the_others_load(string damaged)
    {
        using var game = BareGame.Start(() =>
        {
            SettingsStore.Set(GameKey, damaged);
            SettingsStore.Set("Progress+Tutorial+p_tutorial", "<Tutorial><isRaceShown>true</isRaceShown></Tutorial>");
        });
        // Saves and loads once more, so the checks also show that the copy set aside survives a
        // save and that the damage is not reported a second time.
        game.QuitAndRestart();

        Assert.Equal((0, true), (Progress.game.currency, Progress.tutorial.isRaceShown));
        // The fallback tells a copy that is missing from one that holds the damaged text.
        Assert.Equal(damaged, SettingsStore.GetText(GameKey + ".damaged-1", fallback: "lost"));
        Assert.Equal(1, game.Log.Count("is damaged"));
    }

    /// <summary>Only the change of the latest save is lost, and the copy that the store mends from stays good.</summary>
    [Theory]
    [InlineData("a section cut short")]
    [InlineData("a number for a section")]
    [InlineData("the whole file cut short")]
    public void Damage_is_mended_from_the_backup_at_once_and_the_backup_stays_good(string damage)
    {
        using var game = BareGame.Start();
        var store = Path.Combine(game.DataFolder, "store.json");
        // Two saves are needed: after the second the store holds 6 coins and the backup still 5.
        foreach (var coins in (int[])[5, 6])
        {
            Progress.game.currency = coins;
            Progress.Save();
            game.Step();
        }

        var lastGoodCopy = File.ReadAllText(store + ".bak");
        Damage(store, damage);
        game.Restart();

        Assert.Equal(5, Progress.game.currency);
        // Read from the file and not from Progress: the store must be mended during the start,
        // without waiting for the next save.
        Assert.Contains("<currency>5</currency>", Stored(store));
        // Had the damaged store been copied over the backup before the mending, this text would
        // differ.
        Assert.Equal(lastGoodCopy, File.ReadAllText(store + ".bak"));

        // The scene load saves again. Emptying the store then leaves the backup as the one source,
        // which must hold 5 coins after the mending too.
        SceneLoader.Load("Menu");
        game.Step(2);
        File.WriteAllText(store, "");
        game.Restart();

        Assert.Equal(5, Progress.game.currency);
    }

    /// <summary>
    /// The backup is the save before, with its pilot's section cut short; the store also keeps a key that the game
    /// does not read. One value in the store is then of a kind that no key holds.
    /// </summary>
    [Theory]
    [MemberData(nameof(OddKeys))]
    public void A_value_of_no_kind_a_key_holds_loses_that_key_alone(string key, string odd)
    {
        using var game = BareGame.Start();
        var store = Path.Combine(game.DataFolder, "store.json");
        // The two saves differ in every number, so each value read later tells its source: 11111,
        // 2 and 1 are in the backup, 12345, 3 and 2 in the store.
        Save(game, coins: 11111, armour: 2, rated: 1);
        Save(game, coins: 12345, armour: 3, rated: 2);
        var backup = JsonNode.Parse(File.ReadAllText(store + ".bak"))!;
        // Spoils a section of the backup that the store still has whole. If the game took more
        // than the lost key from the backup, the pilot's hat would not be 2.
        backup[PlayerKey] = "<PlayerUpgrades><hatActLev>1";
        File.WriteAllText(store + ".bak", backup.ToJsonString());
        var values = JsonNode.Parse(File.ReadAllText(store))!;
        // A marker goes in first and is swapped in the text below, because some of the odd tokens
        // cannot be put into a JSON tree.
        values[key] = "odd";
        File.WriteAllText(store, values.ToJsonString(Relaxed).Replace("\"odd\"", odd, StringComparison.Ordinal));

        game.Restart();

        // Only the game's section falls back to the earlier coins; with the other two keys the
        // store's 12345 stays.
        var isGameLost = key == GameKey;
        Assert.Equal(isGameLost ? 11111 : 12345, Progress.game.currency);
        // Save stores the hat one level below the armour, so 3 and 2 both come from the newer
        // save.
        Assert.Equal((3, 2), (Progress.cars[0].armorActLev, Progress.Player.hatActLev));
        Assert.True(Progress.tutorial.isRaceShown);
        Assert.Equal(key == "Rated" ? 1 : 2, SettingsStore.GetInt("Rated"));
        Assert.Equal(1, game.Log.Count($"\"{key}\" holds neither a text nor a whole number"));
        // The shortened section in the backup is not needed, so nothing may complain of it.
        Assert.Equal(0, game.Log.Count("is damaged"));

        SceneLoader.Load("Menu");
        game.Step(2);
        var saved = JsonNode.Parse(File.ReadAllText(store))!.AsObject();
        // A key that the game does not read must still pass through loading, mending and saving.
        Assert.Equal("kept", saved["Unread"]!.GetValue<string>());
        // The backup has no value for Unknown, so that key is gone, while the other two return
        // from the backup.
        Assert.Equal(key != "Unknown", saved.ContainsKey(key));
        // Searched as text, since a file with a token such as NaN would not parse.
        Assert.Contains($"\"{key}\":{odd}", File.ReadAllText(store + ".damaged-1"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_in_the_place_of_the_store_is_set_aside_and_the_game_saves_again()
    {
        using var game = GameDriver.Start(BareGame.Setup() with
        {
            PrepareFolder = folder => Directory.CreateDirectory(Path.Combine(folder, "store.json", "inside")),
        });
        var store = Path.Combine(game.DataFolder, "store.json");
        Progress.game.currency = 9;
        Progress.Save();
        game.Step();

        game.Restart();

        Assert.Equal(9, Progress.game.currency);
        Assert.False(SettingsStore.IsFailing);
        // The folder is moved with its contents, not deleted.
        Assert.True(Directory.Exists(Path.Combine(store + ".damaged-1", "inside")));
        // One line over both starts: the restart finds a proper file and has nothing to report.
        Assert.Equal(1, game.Log.Count("store.json"));
    }

    [Theory]
    [InlineData(MLanguage.EN, "The game cannot save: its folder cannot be written.")]
    [InlineData(MLanguage.CN, "游戏无法保存：它的文件夹无法写入。")]
    public void A_player_whose_saves_fail_is_told_on_screen_once(MLanguage language, string notice)
    {
        using var game = GameDriver.Start(new DriverSetup
        {
            Dictionary = language,

            // Permissions do not stop root; a file in the folder's way stops everyone.
            PrepareFolder = folder => File.WriteAllText(Path.Combine(folder, "obstacle"), ""),
            ChangeHost = host => host with { DataFolder = Path.Combine(host.DataFolder, "obstacle", "data") },
        });

        // The notice must appear and go away by itself before the next failure is provoked.
        game.RunUntil(() => game.Texts.Contains(notice));
        game.RunUntil(() => !game.Texts.Contains(notice));
        // Gives the game something new to save; losing the focus then makes it try again, and that
        // failure must stay silent.
        Progress.game.currency++;
        game.SetFocus(false);

        // Looks at every frame of five seconds, so that even a brief return of the notice is
        // caught.
        for (var frame = 0; frame < 5 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            Assert.DoesNotContain(notice, game.Texts);
        }
    }

    [Fact]
    public void A_reset_forgets_every_key_at_once()
    {
        using var game = BareGame.Start(() => SettingsStore.Set("Rated", 1));
        Progress.cars[2].ramActLev = 3;
        // The level must be in the store before the reset, or the check after the restart would
        // prove nothing.
        Progress.Save();
        game.Step();

        // No frame runs between the reset and the restart, so the reset has to reach the store by
        // itself.
        Progress.Reset();
        Assert.Equal(0, Progress.cars[2].ramActLev);
        game.Restart();

        Assert.Equal(0, Progress.cars[2].ramActLev);
        Assert.False(SettingsStore.HasKey("Rated"));
    }

    [Fact]
    public void Each_day_is_counted_once_and_a_day_that_is_no_date_does_no_harm()
    {
        using var game = BareGame.Start(() => Progress.levels.retention = [new() { day = "2026.99.99" }]);

        // The third call comes a full day after the first, and the second falls on one of those
        // two days. Three calls must therefore add two entries behind the one that is no date.
        for (var halfDays = 0; halfDays < 3; halfDays++)
        {
            Progress.levels.SendRetention();
            game.Time.Advance(TimeSpan.FromHours(12));
        }

        Assert.Equal(["2026.99.99", "2026.06.15", "2026.06.16"], Progress.levels.retention.Select(entry => entry.day));
    }

    [Fact]
    public void The_last_open_level_of_the_last_open_pack_is_found_after_a_restart()
    {
        using var game = BareGame.Start();
        var levels = Progress.levels;
        levels.Pack().isOpen = levels.Pack().Level(9).isOpen = true;
        // Pack 5 has an open level but is itself closed, so it is passed over. Pack 3 wins with
        // its level 4, although an earlier pack has level 9 open.
        levels.Pack(3).isOpen = levels.Pack(3).Level(4).isOpen = levels.Pack(5).Level().isOpen = true;

        game.QuitAndRestart();
        Progress.levels.SetActiveLastAvailable();

        Assert.Equal((3, 4), (Progress.levels.active_pack, Progress.levels.active_level));
    }

    [Fact]
    public void The_first_social_login_pays_once()
    {
        using var game = BareGame.Start();

        // A failed login pays nothing and must not use up the reward, which the first success
        // still brings; the second success adds nothing.
        Game.OnFbLogged(succeeded: false);
        Assert.Equal(0, Progress.game.currency);
        Game.OnFbLogged(succeeded: true);
        Game.OnFbLogged(succeeded: true);

        Assert.Equal(PriceConfig.instance.facebook.FirstLoginReward, Progress.game.currency);
    }

    /// <summary>
    /// Makes one complete save whose numbers the caller can recognise. The frame at the end lets
    /// the requested save reach the file, and a second call turns the first save into the backup.
    /// </summary>
    private static void Save(GameDriver game, int coins, int armour, int rated)
    {
        Progress.game.currency = coins;
        Progress.cars[0].armorActLev = armour;
        Progress.Player.hatActLev = armour - 1;
        Progress.tutorial.isRaceShown = true;
        SettingsStore.Set("Rated", rated);
        SettingsStore.Set("Unread", "kept");
        Progress.Save();
        game.Step();
    }

    /// <summary>
    /// Reads the section's text straight from the file, past whatever the running game holds in
    /// memory.
    /// </summary>
    private static string Stored(string file) =>
        JsonNode.Parse(File.ReadAllText(file))![GameKey]!.GetValue<string>();

    /// <summary>
    /// Expects a store that still parses, as it is read before the damage is chosen.
    /// </summary>
    private static void Damage(string store, string damage)
    {
        var values = JsonNode.Parse(File.ReadAllText(store))!;
        switch (damage)
        {
            case "a section cut short":
                // The XML breaks off while the JSON around it stays valid, so the fault shows only
                // when the section is read.
                values[GameKey] = "<Game><currency>6";
                File.WriteAllText(store, values.ToJsonString());
                break;
            case "a number for a section":
                // Valid JSON with a whole number, a kind the store accepts but a section cannot
                // use.
                values[GameKey] = 6;
                File.WriteAllText(store, values.ToJsonString());
                break;
            default:
                // Cuts inside the JSON itself, so no key can be read. The file must have at least
                // 100 characters, or the range throws.
                File.WriteAllText(store, File.ReadAllText(store)[..100]);
                break;
        }
    }
}
