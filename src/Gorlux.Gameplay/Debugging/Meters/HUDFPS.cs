/*
 * Counts frames as they pass and, at intervals, turns the count into a coloured text. OnCreate
 * starts the endless routine Measure, which waits, reads the rate out and hands it to Show. Show
 * stores the text and colour, and OnOverlay draws whatever was stored last, so drawing never
 * computes a rate.
 */
using System.Globalization;

namespace Brannet.DebugModule;

/// <summary>A small window with the frame rate and its average, coloured like a traffic light.</summary>
public sealed class HUDFPS : Component
{
    private const float SmoothRate = 50, BearableRate = 30;
    private const int MostDecimals = 10;

    private static readonly Rgba Green = new(0, 1, 0);
    private static readonly Rgba Yellow = Rgba.FromBytes(255, 235, 4);
    private static readonly OverlayStyle Style = new(FontSize: Screen.Height / 30) { Alignment = Anchors.Centre };

    public Rect startRect = new(10, 40, Screen.Height / 5, Screen.Height / 10);
    public bool updateColor = true;
    public bool allowDrag = true;

    /// <summary>Seconds of game time between two read-outs.</summary>
    public float frequency = 0.5f;

    public int nbDecimal = 1;

    private readonly FrameRate _rate = new();

    public Rgba color { get; private set; } = Rgba.White;
    public string Text { get; private set; } = Compose("", "");

    protected override void OnCreate() => StartRoutine(Measure());

    protected override void OnFrame() => _rate.CountFrame();

    protected override void OnOverlay()
    {
        // The returned rectangle is stored, so a drag carries over to the next drawing and the
        // label follows the window.
        startRect = Overlay.Window(startRect, allowDrag);
        Overlay.Label(startRect, Text, Style with { Color = updateColor ? color : Rgba.White });
    }

    private static string Compose(string sFPS, string sFPSavr) => $"{sFPS} FPS\n{sFPSavr} AVR";

    private IEnumerator<Wait> Measure()
    {
        while (true)
        {
            yield return Wait.Seconds(frequency);
            // When there is no rate to read, the previous text and colour stay.
            if (_rate.ReadOut(MathF.Truncate) is { } rate) Show(rate);
        }
    }

    private void Show(float rate)
    {
        var culture = CultureInfo.InvariantCulture;
        // Clamping keeps the format valid: 1 gives "f1", -2 gives "f0" and 40 gives "f10".
        var format = $"f{Math.Clamp(nbDecimal, 0, MostDecimals)}";
        Text = Compose(rate.ToString(format, culture), _rate.Average.ToString(culture));
        // Exactly 50 is green, but exactly 30 is already red.
        color = rate >= SmoothRate ? Green : rate > BearableRate ? Yellow : Rgba.Red;
    }
}
