/*
 * Holds the XML of saves and balance records to an exact form, which must come out the same in any
 * culture and be read back unchanged. The save test starts a bare game, changes a little of the
 * progress, quits the game and then compares the texts in SettingsStore with Sections and with
 * whole documents. The other tests call XML and Config directly. Each culture test sets the
 * current culture first, so that all it writes and reads afterwards is under that culture.
 */
using System.Globalization;
using SerializableClasses;

namespace Gorlux.Gameplay.Tests.Core;

public sealed class SaveFormatTests
{
    private const string Head = """<?xml version="1.0" encoding="utf-8"?>""";

    /// <summary>
    /// These are compared as plain text, so even the order of the two declarations counts, xsd
    /// before xsi.
    /// </summary>
    private const string Prefixes =
        "xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\" xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\"";

    /// <summary>Each key, with the elements under its root in their order.</summary>
    private static readonly Dictionary<string, string> Sections = new()
    {
        ["Progress+Game+p_game"] = "GDPRads showGDPRads activeCar currency candy energy boostBerserk boostRepair "
            + "boostRevive bossLevel lastAddedDate lastVideoWatchedTime lastVideoWatchedTimeGetFuel superCarBought "
            + "isComicsShowed isFinalComicsShowed tripIsEnded StaticEnemyesKilled RuningEnemyesKilled "
            + "FlyingEnemyesKilled atLeastOnePurchase",
        ["Progress+CarUpgrades[]+p_cars"] = "CarUpgrades CarUpgrades CarUpgrades CarUpgrades CarUpgrades",
        ["Progress+PlayerUpgrades+p_player"] = "hatActLev jacketActLev strapActLev pantsActLev shoesActLev gunActLev "
            + "bougthHats bougthJackets bougthStraps bougthPants bougthShoes",
        ["Progress+PremiumItems+p_premium"] = "activeItem superGunEquiped boughtItems",
        ["Progress+Levels+p_levels"] = "retention dayEnded TakeDate Lang active_pack active_level total_starts _pack",
        ["Progress+Review+p_review"] =
            "isWatchingFacebook isWatchingTwitter isShareReplay atLeastOnePurchase isTutorialAllreadyShowed",
        ["Progress+Settings+p_settings"] = "isMusic isSound isLeftHanded isGhost isTilt",
        ["Progress+Statistics+p_statistics"] = "obstaclesDestroyed bossesKilled rocketsShot rocketsKill gunKills "
            + "coinsCollected killsInHouse boostersUsed boughtUpgrades boughtClothes distanceRide deathsCount "
            + "totalDaysInGame highscoreLeaderboard days destroyerOpen juggernautOpen gunnerOpen exterminatorOpen "
            + "magnatOpen mechanicOpen dudeOpen driverOpen explorerOpen quartermasterOpen impregnableOpen "
            + "timekillerOpen bonusesCollected totalRestarts distanceRun distanceMaxReachedPrevious "
            + "distanceMaxReached enemiesKilled daysInGame",
        ["Progress+EnergyConfig+p_gameEnergy"] = "energy lastAddedDate isInfinite",
        ["Progress+Notifications+p_notifications"] = "notifications",
        ["Progress+Tutorial+p_tutorial"] =
            "isRaceShown isFortuneShown isGarageShown isLeaderboardShown isBoostersShown isReviveShown",
    };

    /// <summary>
    /// German writes a comma in fractions and Turkish changes the case of the letter i in its own
    /// way, so text that is formatted or matched by the current culture would differ here.
    /// </summary>
    public static TheoryData<string> Cultures => ["", "de-DE", "tr-TR"];

    [Theory]
    [MemberData(nameof(Cultures))]
    public void The_save_is_written_in_its_exact_form_in_any_culture(string culture)
    {
        // Set before the game starts, so that the start, the changes and the quit all run under
        // this culture.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        using var game = BareGame.Start();
        Gorlux.Race.GameEnergy.Init();
        // Called twice on one day on purpose: the expected text below has a single Retention
        // entry, so the second call must add nothing.
        Progress.levels.SendRetention();
        Progress.levels.SendRetention();
        // A negative id and a name with markup characters, which has to come out escaped, as
        // a&lt;b&gt;&amp;c.
        Progress.notifications.Add(-1234, "a<b>&c");

        game.Stage.Quit();

        // Names are compared in order, so a field that is renamed, moved, added or dropped fails
        // its section. An array has its entries straight under the root, hence CarUpgrades five
        // times.
        Assert.All(Sections, section => Assert.Equal(
            section.Value.Split(' '),
            XML.Document(SettingsStore.GetText(section.Key)).Root!.Elements().Select(field => field.Name.LocalName)));
        // A null entry of an array keeps its place as an xsi:nil element, so _pack has six. Lang
        // is empty rather than null, since a null text would have no element.
        Assert.Equal($"""
            {Head}
            <Levels {Prefixes}>
              <retention>
                <Retention>
                  <day>2026.06.15</day>
                </Retention>
              </retention>
              <dayEnded>0</dayEnded>
              <TakeDate>2026-06-05T00:00:00</TakeDate>
              <Lang />
              <active_pack>1</active_pack>
              <active_level>1</active_level>
              <total_starts>0</total_starts>
              <_pack>
                <PackInfo xsi:nil="true" />
                <PackInfo xsi:nil="true" />
                <PackInfo xsi:nil="true" />
                <PackInfo xsi:nil="true" />
                <PackInfo xsi:nil="true" />
                <PackInfo xsi:nil="true" />
              </_pack>
            </Levels>
            """, SettingsStore.GetText("Progress+Levels+p_levels"));
        // The list begins with an entry that has an empty name and the id 0, and the added one
        // goes after it.
        Assert.Equal($"""
            {Head}
            <Notifications {Prefixes}>
              <notifications>
                <Notification>
                  <name />
                  <id>0</id>
                </Notification>
                <Notification>
                  <name>a&lt;b&gt;&amp;c</name>
                  <id>-1234</id>
                </Notification>
              </notifications>
            </Notifications>
            """, SettingsStore.GetText("Progress+Notifications+p_notifications"));
        // Here lastAddedDate puts the day before the month, 15.06, while the retention's day above
        // is written 06.15. Both are plain texts, so a reader must know which form it has.
        Assert.Equal($"""
            {Head}
            <EnergyConfig {Prefixes}>
              <energy>60</energy>
              <lastAddedDate>2026.15.06 12:00:00</lastAddedDate>
              <isInfinite>false</isInfinite>
            </EnergyConfig>
            """, SettingsStore.GetText("Progress+EnergyConfig+p_gameEnergy"));
    }

    [Theory]
    [MemberData(nameof(Cultures))]
    public void Fractions_are_written_and_read_in_any_culture(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        // The values cover a plain fraction, one small enough to be written with an exponent, an
        // infinity and an empty array.
        var text = XML.Serialize(
            new CarData { Health = [1.1f, 0.00001f], Launcher = [float.PositiveInfinity], Ram = [] });

        Assert.StartsWith($"""
            {Head}
            <CarData {Prefixes}>
              <Health>
                <float>1.1</float>
                <float>1E-05</float>
              </Health>
              <Launcher>
                <float>INF</float>
            """, text, StringComparison.Ordinal);
        Assert.EndsWith("  <Ram />\n</CarData>", text, StringComparison.Ordinal);
        // Read under the same culture as it was written. A reader that went by German rules would
        // take the point in 1.1 for a group separator and get 11.
        Assert.Equal([1.1f, 0.00001f], XML.Deserialize<CarData>(text)!.Health);
    }

    [Theory]
    [InlineData("""<!DOCTYPE PlayerData [<!ENTITY n "5">]><PlayerData><Hat>&n;</Hat></PlayerData>""")]
    [InlineData("""<!DOCTYPE PlayerData SYSTEM "file:///outside.dtd"><PlayerData />""")]
    public void Document_types_are_refused(string text)
    {
        // Assert.Throws wants the exact type. The serializer wraps the reader's XmlException in an
        // InvalidOperationException, while XML.Document lets it through as it is.
        Assert.Throws<InvalidOperationException>(() => XML.Deserialize<PlayerData>(text));
        Assert.Throws<System.Xml.XmlException>(() => XML.Document(text));
    }

    [Fact]
    public void A_balance_record_in_the_data_folder_counts_only_when_the_settings_say_so()
    {
        // The catalog's record has a hat of 1 and the file's a hat of 2, so the number tells which
        // of them was loaded.
        using var game = BareGame.Start(change: catalog => catalog.Texts["Configs/Pilot"] = () => PilotWithHat(1));
        float Hat() => Config.Load<PlayerData>("Configs/Pilot").Hat;

        ConfigSettings.Instance.useCache = true;
        // The setting is on but the data folder has no Pilot.xml yet, so the catalog's record is
        // used.
        Assert.Equal(1, Hat());
        // The file goes by the last part of the record's name, without Configs.
        File.WriteAllText(Path.Combine(game.DataFolder, "Pilot.xml"), PilotWithHat(2));
        Assert.Equal(2, Hat());
        ConfigSettings.Instance.useCache = false;
        // The file is still in the folder, so only the setting can have brought back the catalog's
        // record.
        Assert.Equal(1, Hat());
        Assert.Throws<KeyNotFoundException>(() => Config.Load<PlayerData>("Nothing"));
    }

    /// <summary>The pilot's record of the game, which the game can play, with a hat of that many hit points.</summary>
    private static string PilotWithHat(float hat)
    {
        var pilot = XML.Deserialize<PlayerData>(
            File.ReadAllText(Path.Combine(BakedAssets.UsualFolder, "data", "PlayerSettings.xml")))!;
        pilot.Hat = hat;
        return XML.Serialize(pilot);
    }
}
