namespace Gorlux.Core;

/// <summary>
/// All that is saved of a player. Callers change the sections in place and never keep a copy. The names of the
/// sections, and the names and the order of their fields, are the save format.
/// </summary>
public sealed partial class Progress : ProgressBase<Progress>
{
    public const int CarCount = 5;

    /// <summary>The premium panel stores the last vehicle as 4 or as this.</summary>
    private const int EquippedRaptor = 5;

    private Game p_game = new();
    private CarUpgrades[] p_cars = [.. Enumerable.Range(0, CarCount).Select(_ => new CarUpgrades())];
    private PlayerUpgrades p_player = new();
    private PremiumItems p_premium = new();
    private Levels p_levels = new();
    private Review p_review = new();
    private Settings p_settings = new();
    private Statistics p_statistics = new();
    private EnergyConfig p_gameEnergy = new();
    private Notifications p_notifications = new();
    private Tutorial p_tutorial = new();

    public static Game game => instance.p_game;
    public static CarUpgrades[] cars => instance.p_cars;
    public static PlayerUpgrades Player => instance.p_player;
    public static PremiumItems premium => instance.p_premium;
    public static Levels levels => instance.p_levels;
    public static Review review => instance.p_review;
    public static Settings settings => instance.p_settings;
    public static Statistics statistics => instance.p_statistics;
    public static EnergyConfig gameEnergy => instance.p_gameEnergy;
    public static Notifications notifications => instance.p_notifications;
    public static Tutorial tutorial => instance.p_tutorial;

    /// <summary>The upgrades of the vehicle in use.</summary>
    public static CarUpgrades Car => GetCar(game.activeCar == EquippedRaptor ? CarCount - 1 : game.activeCar);

    public static CarUpgrades GetCar(int i) => cars[i];

    /// <summary>Forgets everything, the other keys of the settings store included.</summary>
    public static void Reset()
    {
        SettingsStore.DeleteAll();
        SettingsStore.Flush();
        instance.ClearAllFields();
    }

    /// <summary>
    /// A save may have been written by hand or by an older game. What it holds is brought into range as it is read,
    /// so that nothing after this has to doubt it; a save that was in range is written back as it was.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        p_game.KeepInRange();
        foreach (var car in p_cars) car.KeepInRange();
        p_player.KeepInRange();
        p_premium.KeepInRange();
        p_levels.KeepInRange();
        p_statistics.KeepInRange();
        p_gameEnergy.KeepInRange();
    }
}
