using System.Collections.Concurrent;

namespace Gorlux.Engine;

/// <summary>
/// One running game. A host feeds it input, steps it sixty times a second and shows its <see cref="Picture"/>. It is
/// the current stage of the thread that made it, which is how the engine's static entry points find it.
/// </summary>
public sealed class Stage : IDisposable
{
    [ThreadStatic]
    private static Stage? current;

    private readonly ConcurrentQueue<Action> _hostMessages = new();
    private readonly PointerRouter _pointers = new();
    private bool _frameIsOpen;

    public Stage(Catalog catalog, HostSetup host)
    {
        if (current is not null) throw new InvalidOperationException("A game is already running on this thread.");

        current = this;
        Catalog = catalog;
        Host = host;
        Random = new Random(host.Seed);
        Log.Written += host.OnLog;
        Settings = new SettingsFile(host.DataFolder);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Catalog Catalog { get; }
    public HostSetup Host { get; }
    public InputQueue Input { get; } = new();

    /// <summary>What the latest frame looks like.</summary>
    public DrawList Picture { get; } = new();

    /// <summary>The game has asked its host to close it.</summary>
    public bool WantsToQuit { get; internal set; }

    /// <summary>Counted by a host that runs several frames for one picture to keep up.</summary>
    public long UnseenFrames { get; set; }

    /// <summary>What the library's steps have taken so far: the yardstick for the cost of all the rest.</summary>
    public TimeSpan TimeInPhysicsLibrary { get; internal set; }

    internal GameLocalSlots Locals { get; } = new();
    internal FrameClock Time { get; } = new();
    internal ObjectTree Tree { get; } = new();
    internal HookLists Hooks { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal Painter Painter { get; } = new();
    internal OverlayInput Overlay { get; } = new();
    internal SettingsFile Settings { get; }
    internal Random Random { get; }

    /// <summary>Runs <paramref name="message"/> at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action message) => _hostMessages.Enqueue(message);

    /// <summary>The player has left the window, or come back to it.</summary>
    public void SetPaused(bool paused) => Post(() => Hooks.AppPause(paused));

    public void Step()
    {
        BeginFrame();
        EndFrame();
    }

    /// <summary>
    /// Runs a frame as far as its picture. A window shows that before it calls <see cref="EndFrame"/>, so that a
    /// loading screen is up while the next scene is built.
    /// </summary>
    public void BeginFrame()
    {
        EndFrame();
        _frameIsOpen = true;
        Time.CountFrame();
        DeliverHostMessages();
        Input.BeginFrame();
        Overlay.Read(Input);
        _pointers.Route(Input);
        Time.AdvanceGameTime();
        Hooks.RunStarts();
        while (Time.TakePhysicsStep())
        {
            Hooks.Run(Hook.PhysicsStep);
            Simulation.Current.Step();
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        Hooks.Run(Hook.Frame);
        Routines.Resume(RoutinePhase.Frame);
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.AfterFrame);
        Painter.Paint(Picture);
        Overlay.ForgetControls();
        Hooks.Run(Hook.Overlay);
    }

    public void EndFrame()
    {
        if (!_frameIsOpen) return;

        _frameIsOpen = false;
        Routines.Resume(RoutinePhase.EndOfFrame);
        Tree.RemoveDestroyed();
        SceneLoader.RunRequests();
        Settings.FlushIfChanged();
    }

    /// <summary>Closes the game in good order. Disposing without this is like killing the process.</summary>
    public void Quit()
    {
        Hooks.Run(Hook.Quit);
        Settings.Flush();
    }

    public void Dispose()
    {
        if (current == this) current = null;
    }

    private void DeliverHostMessages()
    {
        for (var left = _hostMessages.Count; left > 0 && _hostMessages.TryDequeue(out var message); left--)
        {
            Log.Guard(message);
        }
    }
}
