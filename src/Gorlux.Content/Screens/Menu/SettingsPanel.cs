/*
 * Builds the settings window and hands its controls to MenuView and to the components for consent,
 * reset and credits. The settings live in one group, and the credits are a hidden sheet beside
 * that group on the same panel, so that either can be shown without the other. Build lays out the
 * window from top to bottom and leaves the larger pieces to Switch, Reset and Credits.
 */
using Gorlux.Content.Services;
using Gorlux.Screens;

namespace Gorlux.Content.Screens;

/// <summary>The menu's panel that holds the settings, or the credits in their place.</summary>
internal static class SettingsPanel
{
    /// <summary>
    /// Three buttons of this width take 792 of the row's 824, which leaves 32 for the gaps.
    /// </summary>
    private static readonly Xy RowButton = (264, 84);

    public static void Build(SceneObject canvas, MenuView view)
    {
        (view._mainSettingsPanel, var panel, view._captionText) =
            Window.On(canvas, "SettingsWindow", "SETTINGS", (920, 680));
        var settings = view._settingsContent = panel.Group("Content");
        settings.Well("Switches", size: (824, 250), at: (0, 130));
        view._musicBtn = Switch(settings, "MUSIC", x: -150, view._musicIcons, Icons.MusicOn, Icons.MusicOff);
        view._soundBtn = Switch(settings, "SOUND", x: 150, view._soundIcons, Icons.SoundOn, Icons.SoundOff);

        var row = settings.Group("More", at: (0, -66), size: (824, 90)).InARow();
        view._creditsBtn = row.Button("CREDITS", Kit.Blue, size: RowButton, icon: Icons.Info);
        // Only the button that opens the question is set at this point. The window and its answers
        // are added later by MenuScene, which reads the component from the view.
        view.consent = canvas.Add(
            new MenuConsent { _showGdprBtn = row.Button("PRIVACY", Kit.Blue, default, RowButton, Icons.Lock) });
        view._facebookBtn = row.Button("LOGIN", Kit.Blue, size: RowButton, icon: Icons.Friends);

        view.reset = Reset(settings.Well("Reset", size: (824, 140), at: (0, -208)));
        view.credits = canvas.Add(Credits(panel));
        view._closeBtn = panel.CloseButton();
        view._mainSettingsPanel.ClosesOnBack(view._closeBtn);
        ChannelControls.Build(canvas, settings, y: -392);
    }

    /// <summary>
    /// The list must arrive empty: the look for on becomes entry 0 and the look for off entry 1,
    /// and the off icon is then attached through index 1. With an earlier entry in the list, that
    /// icon would land on the wrong picture. Being a child of the grey face, it shows and hides
    /// along with it.
    /// </summary>
    private static Button Switch(SceneObject settings, string key, float x, List<Picture> looks, string on, string off)
    {
        var button = settings.BlankButton(key, Kit.Green, at: (x, 156), size: (160, 150));
        looks.Add(button.Owner.Icon(on, at: (0, 4), size: 104).Named("On"));

        // The look for off brings a grey face of its own.
        looks.Add(button.Owner.Picture($"ui/button/{Kit.Grey.Part}.0", size: button.Area.Size).Named("Off").Hidden());
        looks[1].Owner.Icon(off, at: (0, 4), size: 104);
        settings.Caption(key, TextStyles.Heading, at: (x, 46), size: (260, 46));
        return button;
    }

    /// <summary>Yes and no stand clear of the reset button, so that a double click cannot confirm.</summary>
    private static MenuReset Reset(SceneObject well)
    {
        // The reset button spans -210 to 210 and YES ends at -223, so 13 units part them, and the
        // same holds for NO on the right. The warning is 410 wide and fits the reset button's
        // place between the two.
        var reset = well.Add(new MenuReset
        {
            _resetBtn = well.TintedButton("RESET PROGRESS", Rgba.Hex(0xff5a66), size: (420, 84), icon: Icons.Restart),
            _resetBtnYes = well.Button("YES", Kit.Red, at: (-308, 0), size: (170, 84)).Hidden(),
            _resetBtnNo = well.Button("NO", Kit.Green, at: (308, 0), size: (170, 84)).Hidden(),
            warning = well.Caption("Erase all your progress? This cannot be undone.", TextStyles.Body, size: (410, 110))
                .Hidden().Owner,
        });
        // The clips need the objects made by the initializer above, so the list can only be filled
        // afterwards.
        reset._resetAnimList =
            [reset._resetBtnYes.Owner.PopClip(), reset._resetBtnNo.Owner.PopClip(), reset.warning.PopClip()];
        return reset;
    }

    /// <summary>
    /// Returns the component unattached; Build adds it to the canvas. The mask cuts the text, 1150
    /// tall, down to a window of 508. CheatButton is an invisible square that fills the lower left
    /// corner of the paper exactly: -362 - 50 = -412 and -218 - 50 = -268.
    /// </summary>
    private static MenuCredits Credits(SceneObject panel)
    {
        var paper = panel.Picture("ui/bubble/body", at: (0, -12), size: (824, 536)).Named("Credits").Owner.Hidden();
        var window = paper.Group("Roll", size: (780, 508)).Catching();
        window.Add<Mask>();
        var credits = new MenuCredits
        {
            _creditsContent = paper,
            _creditsText = window.Label("", TextStyles.Bare(30), size: (740, 1150), color: Kit.Ink),
            CheatButton = paper.Group("CheatButton", at: (-362, -218), size: (100, 100)).Catching().Add<Button>(),
        };
        window.Add(new Button { ShowsState = false }).Clicked += credits.OnCreditsScrollClick;
        return credits;
    }
}
