using Gorlux.Hud;

namespace Gorlux.Content.Hud;

/// <summary>The buttons of a running race, each with the key that presses it.</summary>
public static class Controls
{
    private const float FromMiddle = 676;

    /// <summary>The car fires one rocket for each press, so a held key taps for the player.</summary>
    private const int FramesBetweenTaps = 14;

    /// <param name="parent">As large as the screen.</param>
    public static IGUIControllsMessenger JumpAndFire(SceneObject parent)
    {
        var jump = Hold(parent, "Jump", Icons.Jump, Kit.Blue, -FromMiddle, "SPACE", Key.Space, Key.Up);
        var fire = Hold(parent, "Fire", Icons.Rocket, Kit.Red, FromMiddle, "X", Key.X, Key.Control);
        fire.Owner.Get<KeyBinding>().RepeatFrames = FramesBetweenTaps;
        return parent.Add(new IGUIControllsMessenger { buttonJump = jump, buttonFire = fire });
    }

    public static Button Pause(SceneObject parent)
    {
        var button = parent.IconButton(Icons.Pause, Kit.Gold, at: (732, 390), size: 76).Named("Pause").WithKeys(Key.P);
        button.Owner.KeyCap("P", at: (30, -34)).Scaled(0.85f);
        return button;
    }

    private static IGUIControllsButton Hold(
        SceneObject parent, string name, string icon, Hue hue, float x, string legend, params Key[] keys)
    {
        var button = parent.RoundButton(icon, hue, at: (x, -332)).Named(name).WithKeys(keys).Owner;
        button.KeyCap(legend, at: (0, -76));
        return button.Add<IGUIControllsButton>();
    }
}
