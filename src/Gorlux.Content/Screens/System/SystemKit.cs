namespace Gorlux.Content.Screens;

/// <summary>Pieces of the screens that a phone would draw itself. They lie over any scene, and outlast it.</summary>
internal static class SystemKit
{
    public const int WindowOrder = LoadingScreen.Order + 100;
    public const int ToastOrder = WindowOrder + 1;

    public static SceneObject Canvas(string name, int order)
    {
        var canvas = Kit.Canvas(name, order);
        canvas.KeepAcrossScenes();
        return canvas;
    }

    /// <summary>A panel over the dimmed game. Fill it, then let it pop in.</summary>
    public static (SystemWindow Window, SceneObject Panel) Window(string name, Xy size, Xy at = default)
    {
        var window = Canvas(name, WindowOrder).Add<SystemWindow>();
        window.Owner.Dimmer();
        return (window, window.Owner.Panel("Panel", size, at));
    }

    /// <summary>The panel of a window with a title, which its cross and the back key close.</summary>
    public static SceneObject ClosablePanel(string name, string titleKey, Xy size, Xy at = default)
    {
        var (window, panel) = Window(name, size, at);
        panel.Title(titleKey);
        panel.CloseButton().Clicked += Close;
        window.Back += Close;
        return panel;

        void Close()
        {
            Audio.PlayAction(Audio.Action.OnClickExit);
            window.Owner.Destroy();
        }
    }

    /// <summary>An achievement's emblem on bronze, silver or, for the last tier of its family, gold.</summary>
    public static SceneObject Medal(this SceneObject parent, Achievement achievement, bool isEarned, Xy at, float size)
    {
        const int Metals = 3;
        var tiers = GameCenter.Achievements.Count(other => other.Family == achievement.Family);
        var metal = tiers == 1 ? Metals : 1 + (achievement.Tier - 1) * (Metals - 1) / (tiers - 1);
        var medal = parent.Icon($"achievements/medal.{(isEarned ? metal : 0)}", at, size).Owner;
        var emblem = medal.Icon($"achievements/emblems/{achievement.Family.ToLowerInvariant()}", size: size * 0.62f);
        if (!isEarned) emblem.Tint = Rgba.Hex(0xb9a6d6);
        return medal;
    }
}
