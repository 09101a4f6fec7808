/*
 * Turns balance records into the rich-text lines that the garage rows show. The public methods
 * load their records through Config, reduce them to plain numbers and pass these to Gain for a
 * single figure, or to Ladder for one line per level. Names are looked up when a method is called,
 * so a line already made keeps its language.
 */
using Gorlux.Race;
using Gorlux.Screens;
using SerializableClasses;
using static System.FormattableString;
using static Gorlux.Screens.CustomizationModel;
using static Gorlux.Screens.UpgradesModel;

namespace Gorlux.Content.Screens;

/// <summary>The figures in the details. They are read from the balance records, and so follow them.</summary>
internal static class GarageFigures
{
    private const string Better = "<color=#9df08a>", End = "</color>";

    private static PlayerData Pilot => Config.Load<PlayerData>("PlayerSettings");

    /// <summary>For each level from 0: what it gives, and what the next one would.</summary>
    public static string[] OfUpgrade(UpgType type)
    {
        // These are the truck's records; the gun's levels come from the pilot's instead.
        var (start, levels) = (Start(Vehicles.Truck), Config.Load<CarData>($"CarSettings_{Vehicles.Truck}"));
        return type switch
        {
            UpgType.gun => Ladder("Firepower", "", StartFirepower(), Pilot.Bullets.Select(Firepower)),
            UpgType.armor => Ladder("Health", "", start._health.BaseValue, levels.Health),
            UpgType.launcher => Ladder("Damage", "", start._rockets._Rocket.dmg, levels.Launcher),
            UpgType.recharger => Ladder("Reload", Localizor.GetLoc("s"), start._rockets.PauseTime, levels.Reloader),
            _ => Ladder("Damage blocked", "%", start._health.RamCoefficient, levels.Ram),
        };
    }

    public static string OfGarment(CustomType type) => Gain("Pilot health", Invariant($"+{type switch
    {
        CustomType.hats => Pilot.Hat,
        CustomType.jackets => Pilot.Jacket,
        CustomType.belts => Pilot.Strap,
        CustomType.pants => Pilot.Pants,
        _ => Pilot.Footwear,
    }}"));

    public static string OfVehicle(int vehicle)
    {
        var start = Start(vehicle);
        var (health, damage) = (start._health.BaseValue, start._rockets._Rocket.dmg);
        return $"{Gain("Health", Number(health))}     {Gain("Damage", Number(damage))}";
    }

    /// <summary>
    /// Bullets starts at level 1, as level 0 is the start gun, so level n is found at n - 1.
    /// </summary>
    public static string OfSuperGun() =>
        Gain("Firepower", Number(Firepower(Pilot.Bullets[PilotTuning.SuperGunLevel - 1])));

    private static CarsValues.StartData Start(int vehicle) =>
        Config.Load<CarsValues.StartData>($"CarStartValue_{vehicle}");

    /// <summary>Damage in a second.</summary>
    private static float Firepower(PlayerData.Bullet gun) => MathF.Round(gun.dmg * gun.number / gun.delay);

    /// <summary>
    /// Wraps the start gun as a Bullet so that level 0 goes through the same formula as the rest:
    /// damage 6, number 2 and delay 0.5 make 24.
    /// </summary>
    private static float StartFirepower()
    {
        var gun = Config.Load<PlayerValues.PlayerStartData>("PlayerStartValue")._bullets;
        return Firepower(new() { dmg = gun._Bullet.dmg, number = gun._Bullet.number, delay = gun.PauseTime });
    }

    private static string[] Ladder(string key, string? unit, float start, IEnumerable<float> levels)
    {
        // With a start of 10 and levels 12 and 15, the lines are 10 → 12, 12 → 15 and 15 alone.
        // The start is put in first, so values[^1] exists even when there are no levels.
        string[] values = [.. levels.Take(UpgradeLevels.Max).Prepend(start).Select(value => Number(value) + unit)];
        return
        [
            .. values.Zip(values.Skip(1), (now, next) => $"{Localizor.GetLoc(key)}  {now}  →  {Better}{next}{End}"),
            Gain(key, values[^1]),
        ];
    }

    private static string Gain(string key, string value) => $"{Localizor.GetLoc(key)}  {Better}{value}{End}";

    /// <summary>
    /// At most two decimals, and a point in every language: 12.5 stays 12.5 and 3.0 becomes 3.
    /// </summary>
    private static string Number(float value) => Invariant($"{value:0.##}");
}
