using Gorlux.Debugging;
using Gorlux.Hud;
using Gorlux.Level;

namespace Gorlux.Race;

/// <summary>
/// One race: it puts the vehicle on the track, ties it to the screen and the camera, and rules on pickups, the revive
/// and the end. The scene holds it switched off until <see cref="Init"/>.
/// </summary>
public sealed class RaceLogic : Component
{
    private const int FirstRaceWithRevive = 2;
    private const float SecondsBeforeFinalComics = 3;
    private const float AfterTheUsualDelay = -1;

    /// <summary>A share of the pilot's health.</summary>
    private const float FullHealth = 1;

    public GUILogic guiLogic = null!;

    /// <summary>Both are null in a developer's race without a car.</summary>
    public CarController? car;

    public PlayerController? player;

    /// <summary>Whoever changes this calls <see cref="CheckRevive"/>.</summary>
    public bool canRevive = true;

    public bool playerInHouse;

    /// <summary>The main boss is on the level, and a wreck is then the pilot's death.</summary>
    public bool isMainBoss;

    private static readonly Singleton<RaceLogic> p_instance = new();

    private readonly RacePurse _purse = new();
    private readonly RaceLedger _ledger = new();
    private bool reviveShowed;

    public delegate void OnRevive();

    /// <summary>Enemies and obstacles vanish at this.</summary>
    public event OnRevive? reviveEvent;

    /// <summary>Null outside the race scene.</summary>
    public static RaceLogic? instance => p_instance.Find();

    public bool carDead { get; private set; }

    /// <summary>The race is over and booked, by the pilot's death or by the story's end.</summary>
    public bool playerDead { get; private set; }

    public bool isRevived { get; private set; }
    public int candyOnLevel { get; internal set; }
    public bool IsPlayerInHouse => playerInHouse;
    public int collectedCoins => _purse.Coins.Collected;
    public int enemyKilledCoins => _purse.Coins.Kills;
    public int distanceCoins => _purse.Coins.Distance;
    public int allCoins => _purse.Coins.Total;

    internal Vector2 PilotPosition => player?.Owner.Position ?? Vector2.Zero;

    /// <param name="x">The distance of the finish.</param>
    public static void Init(float x, bool useCar, bool useGUI)
    {
        Game.OnStateChange(Game.gameState.Trip);
        var race = instance!;
        var followed = useCar ? race.InitCar() : InputTouchMoveFromCenter.MakeEmptyCar();
        race.IsOn = true;
        if (useGUI) race.StartRoutine(RaceHookup.InitGUI(race.car, race.player, race.guiLogic, x));
        else Game.OnStateChange(Game.gameState.Race);
        CarFollow.instance?.StartFollow(followed);
    }

    public static void Collect(CollectibleItem.Type cType, int cAmount)
    {
        if (instance is { } race) RacePickups.Credit(race, race._purse, cType, cAmount);
    }

    public void CheckRevive()
    {
        if (Progress.statistics.days < FirstRaceWithRevive) return;

        if (canRevive && carDead && !isRevived && !playerDead)
        {
            guiLogic.SetReviveMenu(allCoins);
            reviveShowed = true;
        }
        else if (!canRevive && reviveShowed)
        {
            HideRevive();
        }
    }

    public void SetRevive()
    {
        reviveEvent?.Invoke();
        Audio.Stop();
        Pool.Animate(Pool.Name(Pool.Objects.helicopter), PilotPosition);
        player?.Revive();
        HideRevive();
        Audio.PlayAction(Audio.Action.OnUseRevive);
        (carDead, isRevived) = (false, true);
    }

    /// <summary>Before a revive from stock: notes the coins, since the enemies that vanish must not pay.</summary>
    public void ForMeReviveDo() => _purse.Note();

    /// <summary>After a revive from stock.</summary>
    public void ForMeRevivePosle() => _purse.RestoreNoted();

    /// <summary>After a revive for coins: it costs all that the race has earned.</summary>
    public void BuyRevive() => _purse.StartAt(PilotPosition.X);

    /// <summary>The final boss is dead. That ends the story even if the pilot fell first.</summary>
    public void EndGame()
    {
        // The result of a pilot who fell first waits until after the comic, since it would stop the comic's time.
        if (playerDead) guiLogic.CancelResultWindow();
        else Book();
        Progress.game.tripIsEnded = true;
        Progress.Save();

        CarFollow.instance?.Stop();
        player?.Enabled = false;
        StartRoutine(ShowFinalComics());
    }

    public void ShowEndGame() => ShowResult(delay: 0);

    protected override void OnEnable()
    {
        _purse.Changed += guiLogic.SetCurrencyValue;
        Game.OnRaceStart += Go;
    }

    protected override void OnDisable()
    {
        _purse.Changed -= guiLogic.SetCurrencyValue;
        Game.OnRaceStart -= Go;
    }

    protected override void OnFrame()
    {
        if (player is not null && !playerDead) _purse.Reach(PilotPosition.X);
    }

    /// <returns>The pilot.</returns>
    private SceneObject InitCar()
    {
        var index = Progress.game.activeCar = Math.Min(Progress.game.activeCar, Vehicles.Raptor);
        car = ResourceStore.Clone(Vehicles.Template(index)).Get<CarController>();
        car.Init(index);
        car.StandAt(new Vector2(Game.CurrentScene == Game.Scene.TripEndless ? LevelGenerator.EndlessStart : 0, 0));
        player = car.Player!;
        RaceHookup.Show(car, player, guiLogic);

        car.OnDie += CarDied;
        player.OnDie += PilotDied;
        player.OnInCar += () => _ledger.ChangeOver(PilotPosition.X, rides: true);
        player.OnOutCar += () => _ledger.ChangeOver(PilotPosition.X, rides: false);
        _purse.StartAt(PilotPosition.X);
        _ledger.StartAt(PilotPosition.X);
        return player.Owner;
    }

    /// <summary>Only once: a restart enters the state Race again while the old car is still there.</summary>
    private void Go()
    {
        Game.OnRaceStart -= Go;
        car?.Enabled = true;
        player?.Enabled = true;
    }

    private void CarDied()
    {
        // The pilot who jumps out reports his own health next; one killed in his seat keeps his empty gauge.
        if (!player!.isDie) guiLogic.SetHealthValue(FullHealth, car: false);
        carDead = true;
        if (isMainBoss) player.Death();
        else CheckRevive();
        Log.Info("car_OnDie");
    }

    private void PilotDied()
    {
        if (playerDead)
        {
            player!.DeathAnim(1);
            return;
        }

        // The result stops the time, and the berserker of a parked car would roar on under it for good.
        car!.EndBoosters();
        player!.DeathAnim(Book() ? 1 : 0);
        ShowResult(AfterTheUsualDelay);
        GameCenter.Instance.CheckImpregnable(++Progress.statistics.deathsCount);
    }

    /// <returns>Whether the distance is a record.</returns>
    private bool Book()
    {
        playerDead = guiLogic.IsPlayerDie = true;
        guiLogic.SetPauseBtnDisable();
        HideRevive();
        return _ledger.Book(PilotPosition.X, _purse.Close(), candyOnLevel);
    }

    private void HideRevive()
    {
        guiLogic.SetReviveMenu(false, 0);
        reviveShowed = false;
    }

    private void ShowResult(float delay) => guiLogic.SetGameResultWindow(
        enemyKilledCoins, distanceCoins, collectedCoins, Game.CurrentScene == Game.Scene.TripEndless, delay);

    private static IEnumerator<Wait> ShowFinalComics()
    {
        yield return Wait.Seconds(SecondsBeforeFinalComics);

        // The race runs on under the comic, and a berserker would be heard through it.
        Audio.Stop();
        Game.OnStateChange(Game.gameState.FinalComics);
        SceneLoader.Add(nameof(Game.Scene.FinalComics));
    }
}
