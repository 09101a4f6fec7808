/*
 * Shows a frame rate that FrameRate does the counting for. OnFrame feeds the counter in every
 * frame, while the Measure routine reads it out at intervals and passes the numbers to Note, which
 * sets both properties and the button's text together. FPS starts a fresh counter and routine,
 * whether called by Show or by a press of the button.
 */
namespace Brannet.DebugModule;

/// <summary>
/// A plainer frame meter, for code to put up: the rate and its average on a button that starts both anew.
/// </summary>
public sealed class FPSMetter : Component
{
    private const float SecondsBetweenReadOuts = 0.5f;

    private static readonly Singleton<FPSMetter> _instance = new();
    private static readonly Rect Area = new(0, 30, 100, 100);

    private Routine? fpsEnumerator;
    private FrameRate? _rate;
    private string _text = "";

    public static FPSMetter instance => _instance.GetOrCreate("_fps metter instance", keepAcrossScenes: true);

    public int FramesPerSec { get; private set; }

    /// <summary>The average.</summary>
    public int FramesPerLev { get; private set; }

    public static void Show(bool active)
    {
        instance.Owner.SetActive(active);
        if (active) instance.FPS();
    }

    public void FPS()
    {
        // Without this, each restart would leave another routine writing its own numbers over the
        // new ones.
        fpsEnumerator?.Stop();
        Note(0, 0);
        fpsEnumerator = StartRoutine(Measure(_rate = new FrameRate()));
    }

    /// <summary>Its object goes with it.</summary>
    public override void Destroy() => Owner.Destroy();

    protected override void OnFrame() => _rate?.CountFrame();

    protected override void OnOverlay()
    {
        if (Overlay.Button(Area, _text)) FPS();
    }

    private IEnumerator<Wait> Measure(FrameRate rate)
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenReadOuts);
            // A read-out of null, when nothing was counted, leaves the last numbers standing.
            // Otherwise 29 pictures in half a second give 58; if the next gives 61, the average is
            // 119 / 2, cut to 59.
            if (rate.ReadOut(MathF.Round) is { } now) Note((int)MathF.Round(now), rate.Average);
        }
    }

    private void Note(int now, int average) =>
        (FramesPerSec, FramesPerLev, _text) = (now, average, $"{now} / {average}");
}
