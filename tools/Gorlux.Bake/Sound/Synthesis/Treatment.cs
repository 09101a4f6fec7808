/*
 * Turns a line of text into an action that changes a signal in place. Read chooses by verb and
 * takes the settings from the line at once, so a bad one faults there and not while sound is made.
 * The returned action holds just the parsed values and can run on many signals. Reverberation and
 * echo go through Wet, which mixes them under the dry sound.
 */
namespace Gorlux.Bake.Sound;

/// <summary>What is done to a whole effect, or to all the notes of an instrument together.</summary>
internal static class Treatment
{
    private const float LongestEcho = 1;
    private const float MostFeedback = 0.7f;
    private const float EchoHertz = 2800;

    /// <summary>Null when the line is something else.</summary>
    public static Action<float[]>? Read(Line line)
    {
        var treatment = line.Verb switch
        {
            "lowpass" => Equaliser(line, low: 1, band: 0, high: 0),
            "highpass" => Equaliser(line, low: 0, band: 0, high: 1),
            "peak" => Equaliser(line, low: 1, band: line.Gain(), high: 1),
            "drive" => Overdrive(line.Gain()),
            "echo" => Wet(line, Echo(
                line.Number("time", least: 0.001f, most: LongestEcho), line.Number("feedback", 0, most: MostFeedback))),
            "spring" => Wet(line, Reverb.Spring),
            "room" => Wet(line, Room(line.Number("decay", 0.8f, least: 0.1f))),
            _ => null,
        };
        // Goes by the keys asked for so far, so a helper must read its settings before it returns
        // its lambda, not inside it.
        if (treatment is not null) line.RefuseOtherSettings();
        return treatment;
    }

    /// <summary>
    /// Saturates along x / sqrt(1 + x²). Each sample is the curve's mean since the last one, which aliases far less
    /// than its value would.
    /// </summary>
    public static void Drive(float[] signal, float gain)
    {
        // Puts the peak at the gain, so the loudest sample bends equally far whatever level came
        // in.
        signal.Normalise(gain);
        var (last, lastRoot) = (0f, 1f);
        for (var i = 0; i < signal.Length; i++)
        {
            var (sample, root) = (signal[i], MathF.Sqrt(1 + signal[i] * signal[i]));
            // The curve's integral is sqrt(1 + x²), and its slope between two samples simplifies
            // to this, which never divides by zero. From 0 to 1 it gives 1 / 2.41 = 0.41; from 1
            // to 1, 2 / 2.83 = 0.71.
            signal[i] = (sample + last) / (root + lastRoot);
            (last, lastRoot) = (sample, root);
        }
    }

    private static Action<float[]> Overdrive(float gain) => signal => Drive(signal, gain);

    private static Action<float[]> Equaliser(Line line, float low, float band, float high)
    {
        var (hertz, q) = (line.Number("hz"), line.Number("q", Filter.Flat, least: 0.1f));
        return signal => Filter.Mix(signal, hertz, q, low, band, high);
    }

    private static Action<float[]> Wet(Line line, Action<float[]> makeWet)
    {
        var gain = line.Gain();
        return signal =>
        {
            // The maker overwrites what it is given, so it gets a copy and the dry signal keeps
            // its full level.
            float[] wet = [.. signal];
            makeWet(wet);
            Signal.Add(signal, wet, gain);
        };
    }

    private static Action<float[]> Room(float decay) => signal => Reverb.Room(signal, decay, side: 0);

    private static Action<float[]> Echo(float seconds, float feedback) => signal =>
    {
        var tape = new DelayLine(Signal.Samples(seconds));
        var wear = new Filter(EchoHertz);
        for (var i = 0; i < signal.Length; i++)
        {
            // The echo is filtered before it is fed back, so each repeat is duller than the last.
            // Echoes past the signal's end are cut off.
            var echo = wear.Feed(tape.Oldest);
            tape.Write(signal[i] + echo * feedback);
            signal[i] = echo;
        }
    };
}
