namespace Brannet.DebugModule;

/// <summary>The hidden debug panel. Developers' keys act only while it is shown.</summary>
public sealed class DebugFacade : Component
{
    /// <summary>The console starts over after this many characters of messages, and never holds more.</summary>
    public const int MostLetters = 10000;

    /// <summary>Stands for the letters that were cut off.</summary>
    private const string Cut = "…";

    private const float Width = Screen.Width / 2;
    private const float Height = 0.075f * Screen.Height;

    private static readonly Singleton<DebugFacade> p_instance = new();
    private static readonly Rect Strip = new(Width / 2, 0, Width, Height);
    private static readonly Vector2 ButtonSize = new(0.325f * Width, 0.8f * Height);
    private static readonly OverlayStyle ButtonStyle = new(FontSize: (int)(0.05f * Width));

    private bool pIsDebug;
    private LogHandler? logHandler;
    private Console? console;
    private Action? customAction;
    private int counletter;
    private string s = "";
    private bool showFPS;

    public static DebugFacade instance => p_instance.GetOrCreate("_debug panel", keepAcrossScenes: true);

    /// <summary>Asking never makes the panel.</summary>
    public static bool isDebug => p_instance.Current is { pIsDebug: true };

    /// <summary>What the button "CUSTOM" does.</summary>
    public static Action? CustomAction
    {
        get => instance.customAction;
        set => instance.customAction = value;
    }

    private bool isFirstOpen => logHandler is not null;

    /// <summary>Makes the panel, hidden, for the rest of the run.</summary>
    public static bool Init() => instance.Exists();

    public void OnShow()
    {
        pIsDebug = true;
        if (!isFirstOpen) OnFirstOpen();
    }

    /// <summary>A console that is up stays up.</summary>
    public void OnHide()
    {
        pIsDebug = false;
        if (console is { Owner.IsActive: false }) console.Owner.Destroy();
    }

    public void OnFPS()
    {
        showFPS = !showFPS;
        if (showFPS) Owner.Add<HUDFPS>();
        else Owner.Get<HUDFPS>().Destroy();
    }

    public void OnConsole()
    {
        if (console.Exists()) console.Toggle();
        else console = ResourceStore.Clone(Console.TemplateName).Get<Console>();

        FillConsole();
    }

    public void OnCustom() => customAction?.Invoke();

    protected override void OnCreate()
    {
        var swipe = Owner.Add<SwipeHandler>();
        swipe.SetTouchCount(DebugSettings.Instance.touchesToSwipe);
        swipe.onShow += OnShow;
        swipe.onHide += OnHide;
    }

    protected override void OnFrame()
    {
        if (!DebugSettings.Instance.editorKeys.Exists(Keyboard.WentDown)) return;

        if (pIsDebug) OnHide();
        else OnShow();
    }

    protected override void OnOverlay()
    {
        if (!pIsDebug) return;

        Overlay.Box(Strip);
        var row = new OverlayRow(Strip, ButtonSize, count: 3);
        if (Overlay.Button(row.Next(), "FPS", ButtonStyle)) OnFPS();
        if (Overlay.Button(row.Next(), "CONSOLE", ButtonStyle)) OnConsole();
        if (Overlay.Button(row.Next(), "CUSTOM", ButtonStyle)) OnCustom();
    }

    private void OnFirstOpen()
    {
        logHandler = Owner.Add<LogHandler>();
        logHandler.OnError += OnReceiveLog;
        logHandler.OnAssert += OnReceiveLog;
        logHandler.OnWarning += OnReceiveLog;
        logHandler.OnLog += OnReceiveLog;
        logHandler.OnException += OnReceiveLog;
    }

    private void OnReceiveLog(LogEntry log)
    {
        counletter += log.Message.Length;
        if (counletter > MostLetters) (s, counletter) = ("", 0);

        // The emptying goes before the message that caused it, which may alone be more than the console can lay
        // out, and the types of many short messages are not counted; so the text is cut to its latest letters too.
        s += $"\n{log.Type}: {log.Message}";
        if (s.Length > MostLetters) s = Cut + s[^(MostLetters - Cut.Length)..];
        FillConsole();
    }

    private void FillConsole()
    {
        if (!console.Exists()) return;

        console.ClearText();
        console.AddText(s);
    }
}
