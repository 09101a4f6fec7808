using Xna = Microsoft.Xna.Framework;

namespace Gorlux.Desktop;

/// <summary>Runs a game in a window: input in, sixty frames a second, pictures and sound out.</summary>
public sealed class GameWindow : GraphicsHost
{
    private readonly Stage _stage;
    private readonly Speakers _speakers;
    private readonly IWindowWatcher? _watcher;
    private readonly FramePacer _pacer = new(TimeProvider.System);
    private PictureRenderer _renderer = null!;
    private TextureScout _scout = null!;
    private WindowInput _input = null!;
    private bool _isUnseen;

    private GameWindow(Stage stage, Speakers speakers, PixelSize size, IWindowWatcher? watcher)
        : base(size)
    {
        (_stage, _speakers, _watcher) = (stage, speakers, watcher);
        Graphics.SynchronizeWithVerticalRetrace = watcher is null;
        Window.Title = "Gorlux";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
    }

    private bool IsUncapped => _watcher is { IsUncapped: true };

    /// <summary>Returns when the player or the game has closed the window, and the game has quit.</summary>
    public static void Play(Stage stage, Speakers speakers, PixelSize size, IWindowWatcher? watcher)
    {
        var icon = Task.Run(() => WindowIcon.Read(stage.Host.Assets));
        using var window = Open(() => new GameWindow(stage, speakers, size, watcher));
        icon.GetAwaiter().GetResult()?.ShowOn(window.Window.Handle);
        window.Run();
        stage.Quit();
    }

    protected override void LoadContent()
    {
        Sdl.SetWindowMinimumSize(Window.Handle, PixelSize.Smallest.Width, PixelSize.Smallest.Height);
        _renderer = new PictureRenderer(GraphicsDevice, _stage.Host.Assets);
        _scout = new TextureScout(_renderer.Textures);
        _input = new WindowInput(Window.Handle, _stage);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (_input.TakeFullScreenRequest()) ToggleFullScreen();

        var frames = IsUncapped ? 1 : _pacer.TakeFrames();

        // A minimised or hidden window would still cost a picture's drawing, which is most of a frame's work. The
        // game goes on as it would behind another window: the music plays and the progress is saved.
        _isUnseen = (Sdl.GetWindowFlags(Window.Handle) & Sdl.HiddenOrMinimised) != 0;
        _stage.UnseenFrames += _isUnseen ? frames : frames - 1;

        // The last frame stays open until its picture is up.
        for (; frames > 0 && !_stage.WantsToQuit; frames--) _stage.BeginFrame();
        if (_stage.WantsToQuit) Exit();
        else if (_isUnseen) EndFrame();
    }

    protected override bool BeginDraw() => !_isUnseen && base.BeginDraw();

    protected override void Draw(Xna.GameTime gameTime)
    {
        var target = GraphicsDevice.PresentationParameters;
        _renderer.Draw(_stage.Picture, new PixelSize(target.BackBufferWidth, target.BackBufferHeight));
    }

    protected override void EndDraw()
    {
        var drawCalls = (int)GraphicsDevice.Metrics.DrawCount;
        base.EndDraw();
        EndFrame(drawCalls);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _input?.Dispose();
            _renderer?.Dispose();
            _speakers.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <summary>After the picture, or in its place when nobody could see it.</summary>
    private void EndFrame(int? drawCalls = null)
    {
        _stage.EndFrame();
        _speakers.Update();
        _scout.AfterFrame();
        if (drawCalls is { } calls) _watcher?.AfterPicture(calls);
        if (IsUncapped) return;

        // Sleeping here, before the events are fetched, lets the next frame see the freshest input.
        Thread.Sleep((int)Math.Ceiling(_pacer.TimeUntilNextFrame().TotalMilliseconds));
    }

    private void ToggleFullScreen()
    {
        // The way back leads to the preferred size, which a player's resizing does not change.
        if (!Graphics.IsFullScreen)
        {
            (Graphics.PreferredBackBufferWidth, Graphics.PreferredBackBufferHeight) = Window.ClientBounds.Size;
        }

        Graphics.ToggleFullScreen();
    }
}
