using Brannet.DebugModule;
using Gorlux.Debugging;

namespace Gorlux.Screens;

/// <summary>
/// The credits, which roll ever faster until they end or are tapped, and the testers' door among them.
/// </summary>
public sealed class MenuCredits : Component
{
    /// <summary>The text rolls from this far below its place to this far above it.</summary>
    public const float CreditsTextPosY = 345;

    private const float SpeedGainPerFrame = 0.0005f;

    private static readonly string[] Headings =
        ["PRODUCERS", "PROGRAMMING", "ART", "LEVEL DESIGN", "MISUC & SOUND", "TESTERS"];

    public SceneObject _creditsContent = null!;
    public Label _creditsText = null!;
    public Button CheatButton = null!;

    /// <summary>The taps on <see cref="CheatButton"/> that open the debug module.</summary>
    public int unlockCount = 7;

    private IMenuController _controller = null!;
    private bool _creditsOpen, _isCreditsClicked;
    private float _moveDelta;
    private int cheatCounter;

    private float TextY
    {
        get => _creditsText.Owner.LocalPosition.Y;
        set => _creditsText.Owner.LocalPosition = _creditsText.Owner.LocalPosition with { Y = value };
    }

    public void Init(IMenuController controller)
    {
        _controller = controller;
        CheatButton.Clicked += CheackCheat;
    }

    public void Show(bool enable)
    {
        _creditsContent.SetActive(enable);
        _creditsText.Text = Compose();
        (_creditsOpen, _isCreditsClicked, _moveDelta, TextY) = (enable, false, 0, -CreditsTextPosY);
    }

    public void OnCreditsScrollClick() => _isCreditsClicked = true;

    protected override void OnFrame() => MoveCreditsScroll();

    private static string Compose()
    {
        var sections = Headings.Select(heading => $"\n\n{Coloured(heading)}\n{Text($"{heading} NAMES")}");
        return $"\n{Coloured("CREDITS OPENING 1")}\n{Coloured("CREDITS OPENING 2")}{string.Concat(sections)}"
            + $"\n\n{Coloured("CREDITS CLOSING")}";

        static string? Text(string key) => LanguageManager.Instance.GetTextValue(key);
        static string Coloured(string key) => $"<color=#2472B6>{Text(key)}</color>";
    }

    private void MoveCreditsScroll()
    {
        if (!_creditsOpen || _isCreditsClicked || TextY > CreditsTextPosY) return;

        _moveDelta += SpeedGainPerFrame;
        TextY += _moveDelta;
    }

    private void CheackCheat()
    {
        if (_creditsOpen && ++cheatCounter >= unlockCount) OpenDebug();
    }

    private void OpenDebug()
    {
        DebugFacade.Init();
        DebugFacade.CustomAction = GorluxCheats.CreateCheats;

        // Once for the credits and once for the settings.
        _controller.OnCloseClick();
        _controller.OnCloseClick();
    }
}
