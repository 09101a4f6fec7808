/*
 * Checks when a record file in the device's data folder may replace the one that came with the
 * game. Each test writes such a file and turns the cache on while the game is being prepared, then
 * compares two tuples: Tuning reads the values off the built car and pilot, Expected works them
 * out from the release records. An unusable file must leave the two equal and log one line; a
 * complete one must show its own number.
 */
using System.Text.RegularExpressions;
using Gorlux.Combat;
using Gorlux.Race;
using SerializableClasses;

namespace Gorlux.Gameplay.Tests.Core;

public sealed class CachedRecordTests
{
    /// <summary>The game's own truck, with its engine left out or emptied.</summary>
    public static TheoryData<string, string> WithoutEngine => new()
    {
        { "CarStartValue_0.xml", TruckWithEngine("") },
        { "CarStartValue_0.xml", TruckWithEngine("<_engine />") },
    };

    /// <summary>
    /// Starts from the real file, so that the engine is the one thing wrong with the record.
    /// </summary>
    private static string TruckWithEngine(string engine)
    {
        var own = File.ReadAllText(Path.Combine(BakedAssets.UsualFolder, "data", "CarStartValue_0.xml"));
        // Singleline lets the dot cross line breaks, as the engine element may span several lines,
        // and the lazy match stops at the first closing tag.
        return new Regex("<_engine>.*?</_engine>", RegexOptions.Singleline).Replace(own, engine, count: 1);
    }

    [Theory]
    [InlineData("CarStartValue_0.xml", "<NotARecord/>")]
    [InlineData("CarSettings_0.xml", "<PlayerData/>")]
    [InlineData("PlayerSettings.xml", "<CarData/>")]
    [InlineData("PlayerStartValue.xml", "<Language/>")]
    [InlineData("PlayerSettings.xml", "<PlayerData/>")]
    [InlineData("CarSettings_0.xml", "<CarData><Health><float>140</float>")]
    [InlineData("CarStartValue_0.xml", "")]
    [MemberData(nameof(WithoutEngine))]
    public void A_cached_file_that_cannot_stand_in_for_its_record_is_passed_over_with_one_line(string file, string text)
    {
        using var game = GameDriver.AtTheStart(TestTrack.Flat, () =>
        {
            File.WriteAllText(Path.Combine(Device.DataFolder, file), text);
            ConfigSettings.Instance.useCache = true;
            (Progress.cars[0].armorActLev, Progress.Player.hatActLev) = (1, 0);
            Progress.premium.superGunEquiped = true;
        });

        Assert.Equal(Expected(), Tuning(game));
        Assert.Equal(1, game.Log.Count($"The cached {file} cannot stand in"));

        // A second scene load must not repeat the complaint, so the count below is still 1.
        Game.LoadLevel(Game.Scene.Garage);
        game.RunUntilScene("Garage");
        Assert.Equal(1, game.Log.Count($"The cached {file} cannot stand in"));
    }

    [Fact]
    public void A_cached_file_that_has_all_of_its_record_is_used()
    {
        using var game = GameDriver.AtTheStart(TestTrack.Flat, () =>
        {
            var pilot = Config.LoadRelease<PlayerData>("PlayerSettings");
            // The extra 100 tells the cached record from the release one; without it the test
            // would pass even if the file were ignored.
            pilot.Hat += 100;
            File.WriteAllText(Path.Combine(Device.DataFolder, "PlayerSettings.xml"), XML.Serialize(pilot));
            ConfigSettings.Instance.useCache = true;
            (Progress.cars[0].armorActLev, Progress.Player.hatActLev) = (1, 0);
            Progress.premium.superGunEquiped = true;
        });

        Assert.Equal(Expected() with { Pilot = Expected().Pilot + 100 }, Tuning(game));
        Assert.False(game.Log.Has("cannot stand in"));
    }

    /// <summary>What the records that came with the game give a truck with armour 1, a hat and the super gun.</summary>
    private static (float Speed, float Car, float Pilot, float Gun) Expected()
    {
        // LoadRelease bypasses the cached copies, so a bad file cannot distort the expected
        // values.
        var (start, levels) = (Config.LoadRelease<CarsValues.StartData>("CarStartValue_0"),
            Config.LoadRelease<CarData>("CarSettings_0"));
        var (pilot, clothes) = (Config.LoadRelease<PlayerValues.PlayerStartData>("PlayerStartValue"),
            Config.LoadRelease<PlayerData>("PlayerSettings"));
        // Armour and gun levels count from 1 and the lists from 0, hence Health[0] for armour 1
        // and SuperGunLevel - 1 for the gun.
        return (start._engine.MaxSpeed, levels.Health[0], pilot._health.BaseValue + clothes.Hat,
            clothes.Bullets[PilotTuning.SuperGunLevel - 1].dmg);
    }

    private static (float Speed, float Car, float Pilot, float Gun) Tuning(GameDriver game) =>
        (game.Car.EngineModule.MaxSpeed, game.Car.HealthModule.Barrel.MaxValue,
            game.Pilot.HealthModule.Barrel.MaxValue, RocketsPool.instance.GetRocket(game.Pilot.Gun.BuletName)!.Damage);
}
