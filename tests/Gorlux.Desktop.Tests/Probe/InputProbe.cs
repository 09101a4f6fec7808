/*
 * Builds a screen with one button and logs the clicks, key changes, pauses and the quitting that
 * reach the game, after a first "ready".
 */
namespace Gorlux.Desktop.Tests;

/// <summary>A green screen with one small red button.</summary>
internal sealed class InputProbe : Component
{
    public static readonly Rect Target = Rect.Around(new Vector2(1400, 800), new Vector2(40));

    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { Background = new Rgba(0, 1, 0) });
        var button = new SceneObject("Target", new SceneObject("Canvas").Add<Canvas>().Owner);
        // Target is measured from the screen's corner and the button from its centre: on a 1600 by
        // 900 screen (1400, 800) becomes (600, 350).
        button.LocalPosition = Target.Centre - Screen.Size / 2;
        button.Add(new Picture { Tint = Rgba.Red }).Area.Size = Target.Size;
        button.Add<Button>().Clicked += () => Log.Info("clicked");
        button.Add<InputProbe>();
    }

    protected override void OnStart() => Log.Info("ready");

    protected override void OnFrame()
    {
        foreach (var key in Enum.GetValues<Key>())
        {
            if (Keyboard.WentDown(key)) Log.Info($"down {key}");
            if (Keyboard.WentUp(key)) Log.Info($"up {key}");
        }
    }

    protected override void OnAppPause(bool paused) => Log.Info(paused ? "paused" : "resumed");

    protected override void OnQuit() => Log.Info("quit");
}
