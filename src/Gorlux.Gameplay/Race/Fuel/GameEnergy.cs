using System.Globalization;

namespace Gorlux.Race;

/// <summary>The fuel that races cost. It comes back by the wall clock, also while the game is closed.</summary>
public sealed partial class GameEnergy : Component
{
    private const string dateFormat = "yyyy.dd.MM HH:mm:ss";
    private const int SecondsInMinute = 60;

    private static readonly Singleton<GameEnergy> _instance = new();
    private static readonly GameLocal<bool> ShowsOverlay = new();

    private readonly EnergyConfig energyConfig = new(PriceConfig.instance.energy);
    private readonly cBarrel barrel = new();
    private string FuelTimer = "";
    private int _secondsShown = -1;
    private TimeSpan timeSpan;
    private DateTime? p_lastDate;

    public static GameEnergy instance => _instance.GetOrCreate("_energy", keepAcrossScenes: true);

    /// <summary>Whole units, those above the capacity included.</summary>
    public static int GetEnergy => instance.Energy;

    public static int GetMaximum => instance.energyConfig.maximum;
    public static bool isEnergyFull => instance.barrel.IsFull;
    public static bool isEnoughForRace => GetEnergy >= instance.energyConfig.eachStart;
    public static bool isEnoughForEndless => GetEnergy >= instance.energyConfig.eachStartEndless;

    /// <summary>The countdown to the next unit as "mm:ss". It stands still while the barrel is full.</summary>
    public static string NextFuelTimer => instance.FuelTimer;

    /// <summary>Seconds since the last refill.</summary>
    public static float GetTotalTime => (float)instance.timeSpan.TotalSeconds;

    /// <summary>Seconds for each unit.</summary>
    public static float GetRestoreTime => instance.restoreTime;

    /// <summary>The units of the four fuel packs.</summary>
    public static int[] Values => instance.energyConfig.values;

    public static int[] Prices => instance.energyConfig.prices;

    /// <summary>Writes the fuel and the countdown over the game, for testers.</summary>
    public static ref bool showEnergy => ref ShowsOverlay.Value;

    public int Energy
    {
        get => (int)barrel.Volume;
        set => barrel.Volume = value;
    }

    public DateTime lastAddedDate
    {
        get => p_lastDate ??= ReadLastRefill();
        set
        {
            p_lastDate = value;
            Progress.gameEnergy.lastAddedDate = SavedDate.Format(value, dateFormat);
        }
    }

    public DateTime nextFullBarrel => lastAddedDate.AddSeconds(restoreTime * (barrel.maxVolume - barrel.Volume));

    private float restoreTime => energyConfig.restoreTime * SecondsInMinute;

    public static bool Init() => instance.Exists();

    /// <summary>Starts over from what the saved progress says.</summary>
    public static void Reset()
    {
        _instance.Current?.Owner.Destroy();
        Init();
    }

    /// <summary>Pays for a story race. False when there is too little, and then nothing changes.</summary>
    public static bool GetFuelForRace() => instance.Pay(instance.energyConfig.eachStart);

    public static bool GetFuelForEndless() => instance.Pay(instance.energyConfig.eachStartEndless);

    /// <summary>Adds units, or takes them, and returns how many there are now. It may go above the capacity.</summary>
    public static int AddFuel(int amount)
    {
        instance.barrel.Restore(amount);
        Progress.gameEnergy.energy = GetEnergy;

        // A single unit is the clock's own refill, which the reminder has already reckoned with.
        if (amount != 1) instance.AddNotificationOfFullBarrel();
        return GetEnergy;
    }

    protected override void OnCreate()
    {
        var saved = Progress.gameEnergy;
        barrel.maxVolume = energyConfig.maximum;
        Energy = saved.isInfinite ? Math.Max(saved.energy, energyConfig.maximum) : saved.energy;
        if (barrel.IsFull) FullBarrelReminder.Cancel();
        else p_lastDate = ReadLastRefill();
    }

    protected override void OnFrame()
    {
        if (barrel.IsFull) return;

        // A clock that is set back, as when summer time ends, would stop the refill until it had caught up.
        if (lastAddedDate > Clock.LocalNow) lastAddedDate = Clock.LocalNow;

        timeSpan = Clock.LocalNow - lastAddedDate;
        if (timeSpan.TotalSeconds > restoreTime)
        {
            lastAddedDate = Clock.LocalNow;
            AddFuel(Math.Min((int)(timeSpan.TotalSeconds / restoreTime), energyConfig.maximum - Energy));
        }

        ShowCountdown(Math.Max(0, (int)(restoreTime - timeSpan.TotalSeconds)));
    }

    protected override void OnOverlay()
    {
        if (!showEnergy) return;

        var area = new Rect(0, Screen.Height * 0.1f, Screen.Width * 0.15f, Screen.Height * 0.15f);
        Overlay.Label(area, $"fuel: {Energy:d2} {FuelTimer}", new(FontSize: Screen.Height / 20) { Color = Rgba.Black });
    }

    private void ShowCountdown(int seconds)
    {
        if (seconds == _secondsShown) return;

        _secondsShown = seconds;
        FuelTimer = TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
    }

    private bool Pay(int cost)
    {
        if (barrel.Volume < cost) return false;

        if (barrel.IsFull) lastAddedDate = Clock.LocalNow;
        if (!Progress.gameEnergy.isInfinite)
        {
            barrel.Use(cost);
            RaceFare.Paid(cost);
        }

        Progress.gameEnergy.energy = Energy;
        AddNotificationOfFullBarrel();
        return true;
    }

    /// <summary>Without a date that can be read, as on the first run, the barrel is filled.</summary>
    private DateTime ReadLastRefill()
    {
        if (SavedDate.Parse(Progress.gameEnergy.lastAddedDate, dateFormat) is { } saved) return saved;

        if (!barrel.IsFull) Energy = energyConfig.maximum;
        Progress.gameEnergy.energy = Energy;
        return lastAddedDate = Clock.LocalNow;
    }

    private void AddNotificationOfFullBarrel()
    {
        FullBarrelReminder.Cancel();
        if (barrel.IsFull) return;

        var wait = nextFullBarrel - Clock.LocalNow;
        if (wait > TimeSpan.Zero) FullBarrelReminder.Schedule(wait);
    }
}
