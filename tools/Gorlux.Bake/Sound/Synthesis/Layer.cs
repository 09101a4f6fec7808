/*
 * Renders a note as one or more strokes of the same wave. Render sets the time, gain and tuning of
 * each stroke and sums them. Stroke works out a frequency for each sample, then runs the wave, the
 * filters, the envelope and the mute in turn. The constructor reads all settings, so one layer can
 * render many notes.
 */
namespace Gorlux.Bake.Sound;

/// <summary>One line of a recipe or an instrument: a wave, coloured, shaped, and perhaps repeated.</summary>
internal sealed class Layer
{
    private const float MutedHertz = 650;
    private const float MutedDecay = 0.45f;
    private const float JitterDecibels = -9;

    private readonly Waves.Wave _wave;
    private readonly Colour _colour;
    private readonly Envelope _envelope;
    private readonly Curve? _pitch, _vibrato;
    private readonly Curve _ratio, _every;
    private readonly float _vibratoRate, _at, _gain, _fade, _scatter, _jitter;
    private readonly int _repeats;

    public Layer(Line line)
    {
        (_wave, _colour, _envelope) = (Waves.Read(line), new Colour(line), new Envelope(line));
        (_pitch, _ratio) = (line.Curve("pitch"), line.Curve("ratio") ?? Curve.Constant(1));
        (_vibrato, _vibratoRate) = (line.Curve("vibrato"), line.Number("rate", 5.5f));
        (_at, _gain) = (line.Number("at", 0), line.Gain());
        (_repeats, _every) = ((int)line.Number("repeat", 1, least: 1), line.Curve("every") ?? Curve.Constant(0));
        (_fade, _scatter, _jitter) = (line.Gain("fade"), line.Number("scatter", 0), line.Number("jitter", 0, most: 1));
        // Must follow all the reading above, that of the wave, the colour and the envelope too, as
        // it refuses any setting not yet read.
        line.RefuseOtherSettings();
        if (line.Words is [var stray, ..]) throw line.Fault($"\"{stray}\" is not of the form key=value.");
    }

    /// <param name="tuning">Multiplies every frequency, the filters' too.</param>
    public float[] Render(Note note, Random dice, float tuning)
    {
        var strokes = new List<(int, float[])>();
        var time = _at;
        for (var i = 0; i < _repeats; i++)
        {
            // Runs from 0 to 1 over the strokes. A single stroke stays at 0 and does not divide by
            // zero.
            var share = i / Math.Max(1f, _repeats - 1);
            // The last stroke gets the whole fade: three strokes with a fade of 0.25 have gains 1,
            // 0.5 and 0.25. Jitter only lowers them.
            var gain = _gain * MathF.Pow(_fade, share) * Signal.Gain(JitterDecibels * _jitter * dice.NextSingle());
            var stroke = Stroke(note, dice, tuning * Pitch.Ratio(_scatter * dice.Sway()));
            strokes.Add((Signal.Samples(time), stroke.Scale(gain)));
            // A curve below 0 counts as no gap. With the default of 0 all strokes start together.
            time += Math.Max(0, _every.At(share, 1)) * (1 + _jitter * dice.Sway());
        }

        return Signal.Sum(strokes);
    }

    /// <summary>Peaks at 1 whatever the filters took, so that the gains of layers compare.</summary>
    private float[] Stroke(Note note, Random dice, float tuning)
    {
        var seconds = _envelope.SecondsOf(note);
        // A layer with a pitch of its own ignores the note's key and slides.
        var pitch = _pitch ?? note.Hertz;
        // One entry more, so that a wave can read the first even when the length rounds to no
        // samples.
        var hertz = new float[Signal.Samples(seconds) + 1];
        for (var i = 0; i < hertz.Length; i += Signal.ControlSamples)
        {
            var time = Signal.Seconds(i);
            // In semitones. Without a vibrato the product is null, which gives 0.
            var bend = _vibrato?.At(time, seconds) * MathF.Sin(MathF.Tau * _vibratoRate * time) ?? 0;
            hertz.AsSpan(i, Math.Min(Signal.ControlSamples, hertz.Length - i))
                .Fill(pitch.At(time, seconds) * _ratio.At(time, seconds) * tuning * Pitch.Ratio(bend));
        }

        var signal = _wave(hertz, dice);
        _colour.Apply(signal, tuning);
        // Shapes the signal after the filters, so that their ringing ends at zero too.
        _envelope.Apply(signal);
        signal.Normalise();
        // Comes after the levelling, so the level that muting takes away is not made up again.
        if (note.IsMuted) Mute(signal);
        return signal;
    }

    /// <summary>As by the palm of the hand.</summary>
    private static void Mute(float[] signal)
    {
        Filter.LowPass(signal, MutedHertz);
        var (left, fall) = (1f, Signal.Decayed(Signal.Seconds(1), MutedDecay));
        // The level falls first and then scales the sample, by one sample's worth of decay each
        // time.
        foreach (ref var sample in signal.AsSpan()) sample *= left = left * fall + Signal.Dust;
    }
}
