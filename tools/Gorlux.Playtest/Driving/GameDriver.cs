using System.Runtime.CompilerServices;
using Gorlux.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Gorlux.Playtest;

/// <summary>
/// The real game without a window: a data folder of its own, a calendar that moves with the frames, and a seed. It
/// belongs to the thread that started it. A logged error or exception fails the run in the frame that it happens.
/// </summary>
public sealed class GameDriver : IDisposable
{
    private static readonly BakedAssets Assets = new(BakedAssets.UsualFolder);

    private readonly DriverSetup _setup;
    private Stage? _stage;

    private GameDriver(DriverSetup setup)
    {
        _setup = setup;
        Time = new FakeTimeProvider(setup.Now);
    }

    public Stage Stage => _stage ?? throw new PlaytestException("The game is not running.");
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("gorlux-").FullName;

    /// <summary>The calendar. Advance it to let hours pass between two frames.</summary>
    public FakeTimeProvider Time { get; }

    public RecordedLog Log { get; } = new();

    /// <summary>Stands for the operating system, and notes the links that the game opens.</summary>
    public RecordedPlatform Platform { get; } = new();

    /// <summary>What has been played since the latest start.</summary>
    public RecordedSounds Sounds { get; private set; } = new();

    /// <summary>How many frames have run, restarts included.</summary>
    public long Frames { get; private set; }

    /// <inheritdoc cref="Start(DriverSetup)"/>
    public static GameDriver Start(string? scene = null, Action? prepare = null) =>
        Start(new DriverSetup { Scene = scene, Prepare = prepare });

    /// <summary>A game that starts in the scene that <paramref name="build"/> makes.</summary>
    public static GameDriver OnScene(Action build, Action? prepare = null) => Start(new DriverSetup
    {
        Scene = nameof(OnScene),
        ChangeCatalog = catalog => catalog.Scenes[nameof(OnScene)] = build,
        Prepare = prepare,
    });

    /// <summary>A fresh game whose first scene is loaded and has run one frame.</summary>
    public static GameDriver Start(DriverSetup setup)
    {
        var game = new GameDriver(setup);
        try
        {
            setup.PrepareFolder?.Invoke(game.DataFolder);
            game.Launch(setup.Scene, setup.Prepare);
            return game;
        }
        catch
        {
            game.CleanUp();
            throw;
        }
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Step(static stage => stage.Step());
    }

    /// <summary>One frame, which <paramref name="run"/> must step itself, so that it can time the game alone.</summary>
    public void Step(Action<Stage> run)
    {
        Time.Advance(LengthOfNextFrame());
        Frames++;
        run(Stage);
        Log.FailOnNewErrors();
    }

    /// <summary>Runs for that much real time, whatever the time scale is.</summary>
    public void RunFor(double seconds) => Step(FramesIn(seconds));

    /// <summary>
    /// Runs until the condition holds, and fails if that takes longer than <paramref name="seconds"/>.
    /// </summary>
    public void RunUntil(
        Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0) throw new PlaytestException($"Waited {seconds} s in \"{SceneLoader.Current}\" for {what}");

            Step();
        }
    }

    /// <summary>Runs until that scene has replaced the one before it and has run one frame.</summary>
    public void RunUntilScene(string scene, double seconds = 10)
    {
        RunUntil(() => SceneLoader.Current == scene, seconds, $"the scene \"{scene}\"");
        Step();
    }

    /// <summary>Kills the game, so that it saves nothing more, and starts it again on the same data folder.</summary>
    /// <param name="scene">In place of the scene that it first started with.</param>
    /// <param name="after">How long it stays closed.</param>
    public void Restart(string? scene = null, TimeSpan after = default)
    {
        Stage.Dispose();
        Time.Advance(after);
        Launch(scene ?? _setup.Scene, prepare: null);
    }

    /// <summary>Like <see cref="Restart"/>, but closes the game as a player would.</summary>
    public void QuitAndRestart(string? scene = null, TimeSpan after = default)
    {
        Stage.Quit();
        Restart(scene, after);
    }

    public void Dispose()
    {
        CleanUp();
        Log.FailOnNewErrors();
    }

    private static int FramesIn(double seconds) => (int)Math.Round(seconds * Clock.FramesPerSecond);

    /// <summary>Whole ticks that add up to exactly a second in sixty frames.</summary>
    private static TimeSpan LengthOfNextFrame() =>
        new((TimeSpan.TicksPerSecond + Clock.Frame % Clock.FramesPerSecond) / Clock.FramesPerSecond);

    private void Launch(string? scene, Action? prepare)
    {
        var options = new LaunchOptions
        {
            DataFolder = DataFolder,
            Scene = scene,
            Seed = _setup.Seed,
            Dictionary = _setup.Dictionary,
        };
        _stage = new Launcher(options, Assets)
        {
            Time = Time,
            Speakers = Sounds = new RecordedSounds(),
            Platform = Platform,
            OnLog = Log.Add,
            ChangeCatalog = _setup.ChangeCatalog,
            ChangeHost = _setup.ChangeHost,
        }.Start();
        prepare?.Invoke();
        Step(2);
    }

    private void CleanUp()
    {
        if (Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
        _stage?.Dispose();
        _stage = null;
    }
}
