namespace Gorlux.Debugging;

/// <summary>A demo of the hills: it says what to do, and the back key quits it.</summary>
public abstract class HillDemo(string hint) : Component
{
    private static readonly Rect HintArea = new(25, 25, 400, 200);

    protected override void OnFrame()
    {
        if (Keyboard.WentUp(Key.Escape)) Device.Quit();
    }

    protected override void OnOverlay() => Overlay.Label(HintArea, hint);
}
