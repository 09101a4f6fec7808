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
    private const float CloserOnFoot = 1.25f;
    private const int FirstRaceWithRevive = 2;
    private const float SecondsBeforeFinalComics = 3;
    private const float AfterTheUsualDelay = -1;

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
    public int candyOnLevel { get; private set; }
    public bool IsPlayerInHouse => playerInHouse;
    public int collectedCoins => _purse.Coins.Collected;
    public int enemyKilledCoins => _purse.Coins.Kills;
    public int distanceCoins => _purse.Coins.Distance;
    public int allCoins => _purse.Coins.Total;

    private Vector2 PilotPosition => player?.Owner.Position ?? Vector2.Zero;

    /// <param name="x">The distance of the finish.</param>
    public static void Init(float x, bool useCar, bool useGUI)
    {
        Game.OnStateChange(Game.gameState.Trip);
        var race = instance!;
        var followed = useCar ? race.InitCar() : InputTouchMoveFromCenter.MakeEmptyCar();
        race.IsOn = true;
        if (useGUI) race.InitGUI(x);
        else Game.OnStateChange(Game.gameState.Race);
        CarFollow.instance?.StartFollow(followed);
    }

    public static void Collect(CollectibleItem.Type cType, int cAmount) => instance?.Take(cType, cAmount);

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
        if (!playerDead) Book();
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
        car.OnDie += CarDied;
        car.OnHeathChanged += share => guiLogic.SetHealthValue(share, car: true);
        car.OnRefreshChanged += guiLogic.SetRefreshValue;
        car.OnBerserkerChanged += guiLogic.SetBerserkerValue;
        car.OnTripleRocketsChange += guiLogic.SetTripleRocketsValue;

        player = car.Player!;
        player.OnDie += PilotDied;
        player.OnHeathChanged += ShowPilotHealth;
        player.OnInCar += PilotGotIn;
        player.OnOutCar += PilotGotOut;

        _purse.StartAt(PilotPosition.X);
        _ledger.StartAt(PilotPosition.X);
        return player.Owner;
    }

    private void InitGUI(float finish)
    {
        StartRoutine(guiLogic.Init(player?.Owner, finish, onFire, offFire, onJump));

        void onFire()
        {
            car?.Fire();
            if (player is { IsInCar: false }) player.isShooting = true;
        }

        void offFire()
        {
            if (player is { IsInCar: false }) player.isShooting = false;
        }

        void onJump()
        {
            car?.Jump(true);
            player?.Jump();
        }
    }

    /// <summary>Only once: a restart enters the state Race again while the old race, perhaps wrecked, is still there.</summary>
    private void Go()
    {
        Game.OnRaceStart -= Go;
        car?.Enabled = true;
        player?.Enabled = true;
    }

    private void Take(CollectibleItem.Type type, int amount)
    {
        switch (type)
        {
            case CollectibleItem.Type.Coins:
                _purse.AddCollected(amount);
                guiLogic.SetCoinPickup(PilotPosition);
                Audio.PlayAction(Audio.Action.OnCollectCoin);
                GameCenter.Instance.CheckMagnat(Progress.statistics.coinsCollected += amount);
                break;
            case CollectibleItem.Type.EnemyCoins:
                _purse.AddKill(amount);
                if (playerInHouse) GameCenter.Instance.CheckExplorer(++Progress.statistics.killsInHouse);
                break;
            case CollectibleItem.Type.RefreshHealth:
                guiLogic.SetRefresh(PilotPosition);
                car?.BestoreCharge += 1;
                car?.RestoreHealth();
                break;
            case CollectibleItem.Type.Berserker:
                guiLogic.SetBerserk(PilotPosition);
                car?.BerserkerCharge += 1;
                car?.Berserker();
                break;
            case CollectibleItem.Type.Candy:
                guiLogic.SetCoin(PilotPosition);
                Audio.PlayAction(Audio.Action.OnCandy_Pickup);
                candyOnLevel++;
                break;
            case CollectibleItem.Type.Flaffy:
                car?.Break(true);
                break;
            case CollectibleItem.Type.TripleRocket:
                guiLogic.SetRockets(PilotPosition);
                car?.TripleRockets();
                break;
        }
    }

    private void CarDied()
    {
        if (!player!.isDie) guiLogic.SetHealthValue(1, car: false);
        carDead = true;
        if (isMainBoss) player.Death();
        else CheckRevive();
    }

    /// <summary>While he rides, the gauge is the car's.</summary>
    private void ShowPilotHealth(float share)
    {
        if (!player!.IsInCar || player.isDie) guiLogic.SetHealthValue(share, car: false);
    }

    private void PilotGotOut()
    {
        player!.HealthChanged();
        _ledger.ChangeOver(PilotPosition.X, rides: false);
        CarFollow.instance?.zoom.ZoomOnSpeed /= CloserOnFoot;
        player.Owner.Find<Shadow>()?.ForceShowShadow();
    }

    private void PilotGotIn()
    {
        car!.HealthChanged();
        _ledger.ChangeOver(PilotPosition.X, rides: true);
        CarFollow.instance?.zoom.ZoomOnSpeed *= CloserOnFoot;
        player!.Owner.Find<Shadow>()?.ForceHideShadow();
    }

    private void PilotDied()
    {
        if (playerDead)
        {
            player!.DeathAnim(1);
            return;
        }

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
        // Real time, because a pilot who fell first opens the result window meanwhile, which stops game time.
        yield return Wait.RealSeconds(SecondsBeforeFinalComics);

        // A berserker would be frozen with the race, and roar on under the comic.
        Audio.Stop();
        Game.OnStateChange(Game.gameState.FinalComics);
        SceneLoader.Add(nameof(Game.Scene.FinalComics));
    }
}
