namespace Gorlux.Bake.Sound;

/// <summary>
/// A wave that runs round a string and loses its highs on each round (after Karplus and Strong). The string's length
/// follows the pitch between samples, so it stays in tune and can bend and slide.
/// </summary>
internal sealed class PluckedString(Line line)
{
    private const float LowestHertz = 20;
    private const float HighestHertz = 7000;
    private const float DampedAtHertz = 110;

    /// <summary>No two strokes meet the string at quite the same place.</summary>
    private const float PickSway = 0.15f;

    private readonly float _ring = line.Number("ring", 4, least: 0.01f);
    private readonly float _damping = line.Number("damp", 0.15f);
    private readonly float _pick = line.Number("pick", 0.14f, least: 0.01f, most: 0.5f);

    /// <summary>How fast the harmonics fall off: 1 is a bright pickup, 2 a soft finger.</summary>
    private readonly float _slope = line.Number("soft", 1);

    public float[] Render(float[] hertz, Random dice)
    {
        var past = (int)(Signal.Rate / LowestHertz) + 4;
        var wave = new float[past + hertz.Length];
        Pluck(wave.AsSpan(0, past), Playable(hertz[0]), dice);

        // Smoothing less on a short string, which goes round more often, makes all notes dull equally fast.
        var smoothing = Math.Min(0.25f, _damping * DampedAtHertz / Playable(hertz[0]));
        var kept = Signal.Decayed(1 / Playable(hertz[0]), _ring);
        float last = 0, beforeLast = 0;
        for (var i = past - 2; i < wave.Length; i++)
        {
            // The smoothing delays by one sample, so the string is read one sample ahead.
            var ahead = Between(wave, i + 1d - Signal.Rate / Playable(hertz[Math.Max(0, i - past)]));
            if (i >= past) wave[i] = kept * (last + smoothing * (ahead + beforeLast - 2 * last)) + Signal.Dust;
            (beforeLast, last) = (last, ahead);
        }

        return wave[past..];
    }

    private static float Playable(float hertz) => Math.Clamp(hertz, LowestHertz, HighestHertz);

    /// <summary>The cubic through the four samples around a place.</summary>
    private static float Between(float[] wave, double place)
    {
        var (i, t) = ((int)place, (float)(place - (int)place));
        var (a, b, c, d) = (wave[i - 1], wave[i], wave[i + 1], wave[i + 2]);
        return b + t * (c - a / 3 - b / 2 - d / 6 + t * ((a + c) / 2 - b + t * ((d - a) / 6 + (b - c) / 2)));
    }

    /// <summary>Fills in the last round. Harmonics with a node under the pick stay silent.</summary>
    private void Pluck(Span<float> wave, float hertz, Random dice)
    {
        var pick = _pick * (1 + PickSway * dice.Sway());
        var round = wave[^Math.Min(wave.Length, 2 * (int)(Signal.Rate / hertz) + 4)..];
        for (var harmonic = 1; harmonic * hertz <= HighestHertz; harmonic++)
        {
            var level = MathF.Sin(MathF.PI * harmonic * pick) / MathF.Pow(harmonic, _slope);
            var (step, phase) = (harmonic * hertz / Signal.Rate, (MathF.PI / 2 + dice.Sway()) / MathF.Tau);
            for (var i = 0; i < round.Length; i++) round[i] += level * SineTable.At(step * (i - round.Length) + phase);
        }
    }
}
