namespace Gorlux.Core;

/// <summary>The one global state, which decides whether time runs and what music plays, and the main scenes.</summary>
public sealed partial class Game : GameBase
{
    public const string FirstLoginKey = "fbFirstLogin";

    private static readonly Singleton<Game> _game = new();
    private static readonly GameLocal<gameState> p_currentState = new();
    private static readonly GameLocal<gameState> p_previousState = new();
    private static readonly GameLocal<Scene> RequestedScene = new();
    private static readonly GameLocal<Action<gameState>?> StateListeners = new();
    private static readonly GameLocal<Action?> RaceStartListeners = new();

    /// <summary>Carries the state that was entered.</summary>
    public static event Action<gameState>? OnGameStateChanged
    {
        add => StateListeners.Value += value;
        remove => StateListeners.Value -= value;
    }

    /// <summary>The moment to switch the car and the pilot on. Coming back from a pause never raises it.</summary>
    public static event Action? OnRaceStart
    {
        add => RaceStartListeners.Value += value;
        remove => RaceStartListeners.Value -= value;
    }

    public static Game instance => _game.GetOrCreate("_gameManager", keepAcrossScenes: true);
    public static gameState currentState => p_currentState.Value;
    public static gameState previousState => p_previousState.Value;

    /// <summary>The main scene that was last asked for. It tells the endless race from the story.</summary>
    public static Scene CurrentScene
    {
        get => RequestedScene.Value;
        set => RequestedScene.Value = value;
    }

    /// <summary>The scene name that was last asked for.</summary>
    public string nextLev { get; private set; } = "";

    public override string preloaderSceneName => nameof(Scene.Preloader);

    public static void OnStateChange(gameState gs)
    {
        var entered = gs == gameState.PrevState ? previousState : gs;
        (p_previousState.Value, p_currentState.Value) = (currentState, entered);
        SetTimeScale(entered);
        StateListeners.Value?.Invoke(entered);
        instance.SoundState();
    }

    public static void LoadLevel(Scene scene)
    {
        CurrentScene = scene;
        LoadLevel((scene == Scene.TripEndless ? Scene.Trip : scene).ToString());
    }

    public static void LoadLevel(string nextScene)
    {
        instance.p_LoadLevel(nextScene);
        instance.nextLev = nextScene;
    }

    /// <summary>Pays the reward for the first social login, once.</summary>
    public static void OnFbLogged(bool succeeded)
    {
        if (!succeeded || SettingsStore.GetInt(FirstLoginKey) != 0) return;

        SettingsStore.Set(FirstLoginKey, 1);
        Holdings.Add(ref Progress.game.currency, PriceConfig.instance.facebook.FirstLoginReward);
        Progress.Save();
    }

    public void SoundState()
    {
        if (currentState == gameState.PausedRace) Audio.PauseAll();
        if (currentState is gameState.Garage or gameState.Race && (Audio.paused || Audio.pausedBackground))
        {
            Audio.ResumeAll();
        }

        // A pause may have caught the car parked or wrecked, and it must stay so.
        if (currentState == gameState.Race && previousState != gameState.PausedRace) RaceStartListeners.Value?.Invoke();

        Audio.PlayAction(StateMusic.Of(currentState));
    }

    protected override void OnCreate() => AchievementsManager.OnAchievementsLoaded += OnAchievementsLoaded;

    protected override void OnStart() => new SceneObject("_quitChecker").Add<QuitGame>().Owner.KeepAcrossScenes();

    private static void OnAchievementsLoaded()
    {
        Progress.statistics.totalDaysInGame = Progress.statistics.getTotalDaysInGame;
        GameCenter.Instance.CheckTimekiller(Progress.statistics.totalDaysInGame);
    }

    private static void SetTimeScale(gameState state)
    {
        switch (state)
        {
            case gameState.Preloader or gameState.Menu or gameState.Garage or gameState.Race:
                Clock.Scale = 1;
                break;
            case gameState.PausedRace or gameState.PreRace or gameState.Finish or gameState.FinalComics:
                Clock.Scale = 0;
                break;
            case not (gameState.None or gameState.Comics or gameState.Trip or gameState.Fortune):
                Log.Info("wtf??!");
                break;
        }
    }
}
