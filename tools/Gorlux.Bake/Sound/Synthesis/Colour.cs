/*
 * Filters and distorts a layer's signal in place, between its wave and its envelope. Apply runs
 * the bands first, then the high and the low edge, then the drive, and skips a filter whose curve
 * is not set. The local Swept does all the filtering, with a fresh filter for each pass.
 */
namespace Gorlux.Bake.Sound;

/// <summary>The sweeping filters and the distortion of one layer.</summary>
internal sealed class Colour(Line line)
{
    private readonly Curve? _low = line.Curve("low"), _high = line.Curve("high");

    /// <summary>Two bands side by side are the formants of a vowel.</summary>
    private readonly Curve? _band = line.Curve("band"), _secondBand = line.Curve("band2");

    private readonly float _q = line.Number("q", Filter.Flat, least: 0.1f);
    private readonly float _drive = line.Gain("drive");

    public void Apply(float[] signal, float tuning)
    {
        if (_band is not null)
        {
            // Copied before the first band overwrites the signal, so both bands hear the same
            // input.
            var second = _secondBand is null ? [] : Swept([.. signal], _secondBand, _q, band: 1);
            Signal.Add(Swept(signal, _band, _q, band: 1), second);
        }

        // The resonance belongs to the bands where there are any.
        var q = _band is null ? _q : Filter.Flat;
        if (_high is not null) Swept(signal, _high, q, high: 1);
        if (_low is not null) Swept(signal, _low, q, low: 1);
        // Comes after the filters, so the harmonics it adds stay in. A gain of 1 or less skips it.
        if (_drive > 1) Treatment.Drive(signal, _drive);

        float[] Swept(float[] samples, Curve hertz, float resonance, float low = 0, float band = 0, float high = 0)
        {
            var (filter, length) = (default(Filter), Signal.Seconds(samples.Length));
            for (var i = 0; i < samples.Length; i++)
            {
                // The curve is followed in blocks, as each tuning costs a tangent. Sample 0 starts
                // a block, so the filter is tuned before it is fed.
                if (i % Signal.ControlSamples == 0)
                    filter.Tune(hertz.At(Signal.Seconds(i), length) * tuning, resonance);

                samples[i] = filter.Feed(samples[i], low, band, high);
            }

            return samples;
        }
    }
}
