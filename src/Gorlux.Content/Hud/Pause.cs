/*
 * Builds the pause panel: fuel counter, resume, restart, garage, and the music and sound switches.
 * Panel lays them out and hands them to a PausePanel on the window's root, with Restart and Switch
 * making the buttons that need more than a caption. The plan's text is left empty here for code to
 * fill.
 */
using Gorlux.Hud;

namespace Gorlux.Content.Hud;

/// <summary>The panel of a paused race.</summary>
internal static class Pause
{
    private const float Width = 480;
    /// <summary>
    /// The garage, music and sound buttons share this row. They run from -240 to 32, 48 to 136 and
    /// 152 to 240, which fills Width with gaps of 16.
    /// </summary>
    private const float BottomRowY = -176;

    public static PausePanel Panel(SceneObject canvas)
    {
        var (root, panel, _) = Window.On(canvas, "PausePanel", "PAUSE", size: (600, 580));
        // Asking for the plus button is what makes fuel.Plus non-null, as _fuelBtn below relies
        // on.
        var fuel = panel.Counter("Fuel", Icons.Fuel, at: (124, 172), width: 180, plus: true);
        var resume = panel.Button("RESUME", Kit.Green, at: (0, 62), size: (Width, 108), Icons.Play).WithKeys(Key.P);
        resume.Owner.KeyCap("P", at: (Width / 2 - 14, -42));
        var (music, musicIcons) = Switch(panel, "Music", Icons.MusicOn, Icons.MusicOff, x: 92);
        var (sound, soundIcons) = Switch(panel, "Sound", Icons.SoundOn, Icons.SoundOff, x: 196);
        return root.ClosesOnBack(resume).Add(new PausePanel
        {
            _planText = panel.Label("", TextStyles.Outlined(42).Left(), at: (-124, 174), size: (224, 56), Kit.GoldText),
            _pauseFuelText = fuel.Text,
            _infinityFuelIcon = fuel.Root.Icon(Icons.Infinity, size: 54).Owner.Hidden(),
            _fuelBtn = fuel.Plus!,
            _resumeBtn = resume,
            _restartBtn = Restart(panel),
            _homeBtn = panel.Button("GARAGE", Kit.Blue, at: (-104, BottomRowY), size: (272, 92), Icons.Garage),
            _musicBtn = music,
            _musicIcons = musicIcons,
            _soundBtn = sound,
            _soundIcons = soundIcons,
        });
    }

    private static Button Restart(SceneObject panel)
    {
        var button = panel.Button("RESTART", Kit.Gold, at: (0, -60), size: (Width, 96), Icons.Restart);
        // Shifts the caption left to make room for the price, whose pill begins 134 right of the
        // middle.
        button.Text().Owner.LocalPosition -= new Vector2(56, 0);
        var cost = button.Owner.Picture("ui/pill", at: (176, 4), size: (84, 44)).Owner;
        cost.Icon(Icons.Fuel, at: (-32, 1), size: 50);
        cost.Label("", TextStyles.Outlined(28), at: (12, 1), size: (44, 40))
            .ShowNumber(PriceConfig.instance.energy.eachStart);
        return button;
    }

    /// <summary>
    /// The "on" icon is first and visible, the "off" icon lies hidden in the same place.
    /// </summary>
    private static (Button, IconPair) Switch(SceneObject panel, string name, string on, string off, float x)
    {
        var button = panel.BlankButton(name, Kit.Plum, at: (x, BottomRowY), size: (88, 92));
        return (button, button.Owner.IconPair(on, off, size: 56, at: (0, 4)));
    }
}
