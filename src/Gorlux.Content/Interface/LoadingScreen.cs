namespace Gorlux.Content.Interface;

/// <summary>
/// The one look of all loading. The preloader is up for a single frame, so a scene that goes on loading puts up a
/// <see cref="Cover"/> with the same picture, and the player sees one screen.
/// </summary>
public sealed class LoadingScreen
{
    /// <summary>Above the game's canvases, and below the system's windows.</summary>
    public const int Order = 900;

    public const string Ground = "splash/ground";

    private const float TextY = -350;
    private const float TextWidth = 440;

    private static readonly string[] Drawings = ["loading/chase", "loading/duel", "loading/camp"];

    /// <summary>Its pictures are all hidden.</summary>
    public LoadingScreen()
    {
        Root = Kit.Canvas("Preloader", Order);
        Root.Add<LoadingCover>();
        Root.Surface("Ground", Ground, default, Screen.Size);
        Pictures = [.. Drawings.Select(drawing => Root.Picture(drawing, at: (0, 62)).Owner.Scaled(1.25f).Hidden())];
        Root.Picture("ui/pill", at: (0, TextY), size: (TextWidth + 90, 76));
        Text = Root.Caption("LOADING", TextStyles.Outlined(42).OneLine(), at: (0, TextY + 1), size: (TextWidth, 60));
        RollingWheel(Root, at: (-TextWidth / 2 - 36, TextY), size: 104);
        RollingWheel(Root, at: (TextWidth / 2 + 36, TextY), size: 104);
    }

    /// <summary>A canvas of its own, which stops the pointer. Deactivate it when the loading is done.</summary>
    public SceneObject Root { get; }

    public SceneObject[] Pictures { get; }

    /// <summary>The root's child "Text". It says "LOADING", and has room for a percentage after that.</summary>
    public Label Text { get; }

    /// <summary>A loading screen that shows the picture that the preloader last showed.</summary>
    public static LoadingScreen Cover()
    {
        var screen = new LoadingScreen();
        screen.Pictures[PreloaderImage.LastChoice].SetActive(true);

        // The others would stay loaded for as long as the scene does.
        foreach (var picture in screen.Pictures.Where(picture => !picture.IsActiveSelf)) picture.Destroy();
        return screen;
    }

    /// <summary>The sign that something is being waited for.</summary>
    public static void RollingWheel(SceneObject parent, Xy at, float size)
    {
        var wheel = parent.Icon("splash/wheel", at, size).Owner;
        wheel.WhileShown(seconds: 0.9f).Spin(wheel, turns: -1);
    }
}
