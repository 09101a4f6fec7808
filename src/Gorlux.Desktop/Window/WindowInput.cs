using System.Runtime.InteropServices;

namespace Gorlux.Desktop;

/// <summary>
/// Passes what the player does in the window on to the game. It listens to events, because asking for the state once a
/// frame loses most quick clicks and taps.
/// </summary>
internal sealed unsafe class WindowInput : IDisposable
{
    private static readonly Vector2 OffScreen = -Screen.Size;

    private readonly nint _window;
    private readonly Stage _stage;

    /// <summary>Kept in a field, or the collector would take it from under SDL.</summary>
    private readonly Sdl.EventWatch _watch;

    private bool _hasFocus = true;
    private bool _fullScreenAsked;

    public WindowInput(nint window, Stage stage)
    {
        (_window, _stage, _watch) = (window, stage, OnEvent);
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(_watch);
    }

    /// <summary>True once for each press of F11.</summary>
    public bool TakeFullScreenRequest() => Interlocked.Exchange(ref _fullScreenAsked, false);

    public void Dispose() => Sdl.RemoveEventWatch(_watch);

    private int OnEvent(nint unused, SdlEvent* happened)
    {
        switch (happened->What)
        {
            case SdlEvent.Kind.MouseMove:
                Send(InputEvent.Move(PointOf(happened)));
                break;
            case SdlEvent.Kind.MouseDown when happened->Button == SdlEvent.LeftButton:
                Send(InputEvent.Down(PointOf(happened)));
                break;
            case SdlEvent.Kind.MouseUp when happened->Button == SdlEvent.LeftButton:
                Send(InputEvent.Up(PointOf(happened)));
                break;
            case SdlEvent.Kind.Wheel:
                Send(InputEvent.Scroll(happened->WheelUp));
                break;
            case SdlEvent.Kind.KeyDown when happened->KeyCode == KeyCodes.F11:
                _fullScreenAsked |= !happened->IsRepeat;
                break;
            case SdlEvent.Kind.KeyDown when KeyCodes.ToKey(happened->KeyCode) is { } key:
                Send(InputEvent.Down(key));
                break;
            case SdlEvent.Kind.KeyUp when KeyCodes.ToKey(happened->KeyCode) is { } key:
                Send(InputEvent.Up(key));
                break;
            case SdlEvent.Kind.Text:
                foreach (var typed in Marshal.PtrToStringUTF8((nint)happened->Utf8Text)!) Send(InputEvent.Typed(typed));
                break;
            case SdlEvent.Kind.Window when happened->WindowChange is SdlEvent.FocusGained or SdlEvent.FocusLost:
                SetFocus(happened->WindowChange == SdlEvent.FocusGained);
                break;
        }

        return 0;
    }

    /// <summary>Asks SDL for the size: MonoGame hears of a resize only after the clicks that followed it.</summary>
    private Vector2 PointOf(SdlEvent* mouse)
    {
        Sdl.GetWindowSize(_window, out var width, out var height);
        return Letterbox.In(new PixelSize(width, height)).ToScreen(mouse->X, mouse->Y);
    }

    private void SetFocus(bool focused)
    {
        if (_hasFocus == focused) return;

        _hasFocus = focused;
        _stage.SetPaused(!focused);
        if (focused) return;

        // The releases would go to another window. The finger lifts off the screen, so that it clicks nothing.
        Send(InputEvent.Up(OffScreen));
        foreach (var key in Enum.GetValues<Key>()) Send(InputEvent.Up(key));
    }

    private void Send(InputEvent input) => _stage.Input.Add(input);
}
