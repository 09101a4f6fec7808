/*
 * Assembles the main menu on one canvas: the poster first, then the row of buttons, then the
 * windows that open over them. The controls made here are stored in the fields of MenuView and its
 * companions, through which those components reach them. The order of the calls matters, because
 * SettingsPanel.Build creates the consent component that Consent then fills in.
 */
using Gorlux.Content.Services;
using Gorlux.Screens;

namespace Gorlux.Content.Screens;

/// <summary>The main menu.</summary>
internal static class MenuScene
{
    /// <summary>
    /// The height of the row's centre, measured upwards from the middle of the canvas. PLAY is 124
    /// tall against ENDLESS's 96, so it sits 14 higher to share a lower edge: -358 - 62 and -372 -
    /// 48 both give -420.
    /// </summary>
    private const float ButtonsY = -372;

    public static void Build()
    {
        var canvas = Kit.Canvas("Menu");
        var view = canvas.Add<MenuView>();
        canvas.Add<MenuInitializator>();
        MenuPoster.Build(canvas);

        // The group does the arriving and the button inside it does the throbbing. Both effects
        // work on scale, so on one object they would disturb each other; ENDLESS does not throb
        // and can arrive by itself.
        view._playBtn = canvas.Group("Start", at: (0, ButtonsY + 14), size: (350, 124)).Arrives(after: 0.25f)
            .Button("PLAY", Kit.Green, size: (350, 124), icon: Icons.Play).Throbbing().WithKeys(Key.Space, Key.Enter);
        view._playEndlessBtn = canvas.Button("ENDLESS", Kit.Gold, at: (350, ButtonsY), size: (300, 96), Icons.Infinity);
        view._playEndlessBtn.Owner.Arrives(after: 0.35f);
        view._settingsBtn = Corner(canvas, 0, Icons.Settings, Kit.Blue).Named("Settings");
        view._achButton = Corner(canvas, 1, Icons.Trophy, Kit.Plum).Named("Achievements");
        view._scoreButton = Corner(canvas, 2, Icons.Podium, Kit.Plum).Named("Scores");
        Social(Corner(canvas, 3, Icons.Friends, Kit.Blue).Named("Social"), view);

        Languages(canvas);
        SettingsPanel.Build(canvas, view);
        Consent(canvas, view.consent);
        HouseAdPanel.Build();
    }

    /// <summary>
    /// The place counts from 0 at the left and sets both position and delay. Places 0 to 3 stand at
    /// x = -724, -616, -508 and -400, and arrive after 0.35, 0.41, 0.47 and 0.53 seconds.
    /// </summary>
    private static Button Corner(SceneObject canvas, int place, string icon, Hue hue)
    {
        var button = canvas.IconButton(icon, hue, at: (-724 + 108 * place, ButtonsY), size: 92);
        button.Owner.Arrives(after: 0.35f + 0.06f * place);
        return button;
    }

    /// <summary>
    /// The sticker's label sits on a red slip, so the label's parent is handed over as the
    /// logged-out look: switching that object takes the slip and its text together. The check mark
    /// is the logged-in look.
    /// </summary>
    private static void Social(Button button, MenuView view)
    {
        view._menuFacebookBtn = button;
        view.fbLoginRewardText = button.Owner.Sticker("", at: (8, 52), width: 92);
        button.Owner.Add(new MenuFBButton
        {
            fbNotLoggedIn = view.fbLoginRewardText.Owner.Parent!,
            fbLoggen = button.Owner.Icon(Icons.Check, at: (34, 38), size: 40).Owner,
        });
    }

    /// <summary>
    /// The opener carries all three flags at the same point, and MenuLanguages receives each of
    /// them separately. The panel has to exist before the component is made, since Choice adds its
    /// buttons to it. The choices are 96 apart and 88 tall, which leaves 8 between them.
    /// </summary>
    private static void Languages(SceneObject canvas)
    {
        var opener = canvas.BlankButton("Language", Kit.Plum, at: (720, 388), size: (112, 88));
        opener.Owner.Icon(Icons.Globe, at: (0, 4), size: 52);
        var panel = canvas.Panel("Languages", size: (200, 400), at: (664, 128)).PopsIn().Hidden();
        var languages = canvas.Add(new MenuLanguages
        {
            ButLang = opener,
            IcoFlagEN = Flag(opener, "en"),
            IcoFlagUA = Flag(opener, "uk"),
            IcoFlagRU = Flag(opener, "ru"),
            PanelLang = panel,
            ButEN = Choice("en", y: 122),
            ButUA = Choice("uk", y: 26),
            ButRU = Choice("ru", y: -70),
            ButClose = panel.RoundButton(Icons.Close, Kit.Red, at: (0, -172), size: 76).Named("Close"),
        });
        panel.ClosesOnBack(languages.ButClose);

        Button Choice(string code, float y)
        {
            // The flag's own name, such as "Flag en", is replaced by plain "Flag", so this child
            // is called the same on every choice.
            var button = panel.BlankButton(code, Kit.Blue, at: (0, y), size: (120, 88));
            Flag(button, code).Name = "Flag";
            return button;
        }

        static SceneObject Flag(Button button, string code) =>
            button.Owner.Picture($"menu/flags/{code}", at: (0, 4), size: (90, 63)).Named($"Flag {code}").Owner;
    }

    private static void Consent(SceneObject canvas, MenuConsent consent)
    {
        (consent._GdprWindow, var panel, _) = Window.On(canvas, "Consent", "PRIVACY", size: (900, 560));

        // The key leaves the question unanswered, so that a player who only looked keeps the answer given before.
        consent._GdprWindow.ClosesOnBack();
        panel.Showpiece(Icons.Lock, at: (-310, 50), size: 150);
        panel.Caption("CONSENT QUESTION", TextStyles.Body.Left(), at: (100, 50), size: (590, 250));
        consent._noGdprBtn = panel.Button("NO", Kit.Blue, at: (-170, -166), size: (300, 92));
        consent._yesGdprBtn = panel.Button("YES", Kit.Blue, at: (170, -166), size: (300, 92));

        // A missing or empty address fails the pattern, and the window then has only the question
        // and its two answers. The address is read once, while the menu is built, and the click
        // handler keeps it.
        if (ServiceConfig.Get("privacyPolicy") is { Length: > 0 } address)
        {
            var link = panel.Button("PRIVACY POLICY", Kit.Plum, at: (0, -268), size: (360, 68), Icons.Info);
            var opener = link.Owner.Add<FOR_PP_OR_TOU>();
            link.Clicked += () => opener.Clic(address);
        }
    }
}
