/*
 * Registers and builds the splash and the preloader. The splash fades a picture with the logo in
 * and out over a dark ground and hands the loader's ShowMenu to the fade as its callback.
 */
namespace Gorlux.Content.Screens;

/// <summary>The splash with which the game starts, and the preloader that stands between its main scenes.</summary>
public static class StartUpScenes
{
    public const string Splash = "StartUp";

    /// <summary>Call it first: the game starts in the catalog's first scene.</summary>
    public static void Register(Catalog catalog)
    {
        catalog.Scenes[Splash] = BuildSplash;
        catalog.Scenes[nameof(Game.Scene.Preloader)] = BuildPreloader;
    }

    private static void BuildSplash()
    {
        var canvas = Kit.Canvas("Splash");
        canvas.Group("Night").Add(new Picture { Tint = Kit.Ink });
        var fading = canvas.Group("Fading").Add(new GroupFade { Tint = Rgba.ClearWhite });
        fading.Owner.Picture(LoadingScreen.Ground, size: Screen.Size);
        var logo = fading.Owner.Picture("splash/logo", at: (0, 20)).Owner;
        // The logo grows for 2.2 seconds, exactly as long as the fade below lasts in all: 0.1 +
        // 0.6 + 1.1 + 0.4. Change the two together, or the logo stops growing early or is cut
        // short.
        logo.AutoClip("Approach").Grow(logo, Ease.Out, (0, 0.9f), (2.2f, 1.15f));

        var loader = SceneKit.Root("StartUpLoader").Add<StartUpLoader>();
        canvas.Add(new AlphaActor
        {
            target = fading,
            startDelay = 0.1f,
            inTime = 0.6f,
            stayTime = 1.1f,
            outTime = 0.4f,
            callback = loader.ShowMenu,
        });
    }

    /// <summary>
    /// LoadingScreen makes the pictures and the text, and PreloaderImage is given those same
    /// objects to work on.
    /// </summary>
    private static void BuildPreloader()
    {
        var screen = new LoadingScreen();
        screen.Root.Add(new PreloaderImage { useRandom = true, images = screen.Pictures, loadingText = screen.Text });
    }
}
