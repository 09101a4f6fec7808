using Gorlux.Combat;
using Gorlux.Level;

namespace Gorlux.Race;

/// <summary>Builds the race in stages behind a loading screen, whose percentage counts up between them.</summary>
public sealed class Entrance : Component
{
    private const int FramesAtFull = 10;

    /// <summary>The loading screen; its child "Text" shows the percentage.</summary>
    public SceneObject preloader = null!;

    public LevelGenerator generator = null!;

    private static readonly GameLocal<RaceSwitches?> Settings = new();

    private int percent;

    /// <summary>A developer's switches for the next race alone; null for a whole race.</summary>
    public static RaceSwitches? useSettings
    {
        get => Settings.Value;
        set => Settings.Value = value;
    }

    /// <summary>Kept as the game's current scene, so that the track and the race can never disagree about it.</summary>
    private static Game.Scene levelType
    {
        get => Game.CurrentScene == Game.Scene.TripEndless ? Game.Scene.TripEndless : Game.Scene.Trip;
        set => Game.CurrentScene = value;
    }

    private Label preloaderText => field ??= preloader.FindChild("Text")!.Get<Label>();

    public static Game.Scene GetLevelType() => levelType;

    public static void SetLevelType(Game.Scene type) => levelType = type;

    protected override void OnStart() => StartRoutine(Load(useSettings ?? new RaceSwitches()));

    private IEnumerator<Wait> Load(RaceSwitches s)
    {
        var finish = 0f;
        (int Shown, Action Build)[] stages =
        [
            (5, () => generator.Init(
                s.useGround, s.useDecor, s.useCollectible, s.useObjects, s.useTriggers, s.useEnemies, s.usePrefabs)),
            (15, () => finish = generator.BuildLevel(levelType)),
            (40, () => { if (s.useShadows) ShadowPool.Init(100); }),
            (50, () => { if (s.useScraps) PoolScrapsDynamic.Init(50); }),
            (60, () => { if (s.usePool) Pool.Init(); }),
            (70, () => { if (s.useParallax) ParallaxSystem.Create(Camera.Main!.Owner, 0); }),
            (80, () => { if (s.useRocketsPool) RocketsPool.instance.Init(); }),
            (90, () =>
            {
                RaceLogic.Init(finish, s.useCar, s.useGUI);
                generator.InitEnemies();
            }),
        ];
        foreach (var (shown, build) in stages)
        {
            yield return RunPercentTo(shown);
            // A stage that fails would leave the loading screen up for good, with nothing under it that answers a key.
            if (!SceneRescue.Survives(nameof(Game.Scene.Trip), $"The race stopped loading at {percent}%", build))
            {
                yield break;
            }
        }

        yield return RunPercentTo(100);
        for (var frame = 0; frame < FramesAtFull; frame++) yield return Wait.Frame;
        preloader.SetActive(false);

        // The race's interface, which its logic added as a scene of its own, is built by now too.
        RaceFare.Settle();
        useSettings = null;
    }

    private Routine RunPercentTo(int k)
    {
        return StartRoutine(Counting());

        IEnumerator<Wait> Counting()
        {
            while (percent < k)
            {
                preloaderText.Text = $"{LanguageManager.Instance.GetTextValue("LOADING")} {++percent}%";
                yield return Wait.Frame;
            }
        }
    }
}
