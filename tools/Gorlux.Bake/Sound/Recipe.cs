/*
 * Renders one effect in as many variants as its head asks for. The constructor sorts the lines
 * into parts, which make sound, and treatments, which change the mix in place. Render sums the
 * parts, then Looped or PlayedOnce treats the mix and settles its length, and only then is it
 * brought to its final peak.
 */
namespace Gorlux.Bake.Sound;

/// <summary>One sound effect: layers and short tunes, mixed and then treated together.</summary>
internal sealed class Recipe
{
    private const float PeakLevel = 0.9f;
    private const float LowestHertz = 35;
    private const float RoomForTails = 3;
    private const float InaudibleDecibels = -52;
    private const float FadeSeconds = 0.01f;

    private readonly Line _head;
    private readonly float _spread, _loopSeconds;
    private readonly List<Func<Random, float, float[]>> _parts = [];
    private readonly List<Action<float[]>> _treatments = [];

    public Recipe(Block block, Band band)
    {
        _head = block.Head;
        if (_head.Verb != "sound") throw _head.Fault($"Expected \"sound\", not \"{_head.Verb}\".");

        Variants = (int)_head.Number("variants", 1, least: 1);
        _spread = _head.Number("spread", 3);
        _loopSeconds = _head.Number("loop", 0);
        _head.RefuseOtherSettings();
        foreach (var line in block.Lines)
        {
            // Treatments keep the order of their lines but run after all parts are mixed, so a
            // part written below a treatment is treated too.
            if (Treatment.Read(line) is { } treatment) _treatments.Add(treatment);
            else _parts.Add(line.Verb == "play" ? Tune(line, band) : Struck(new Layer(line)));
        }

        // Added last, so it also takes out lows that the other treatments bring in.
        _treatments.Add(signal => Filter.HighPass(signal, LowestHertz));
    }

    public int Variants { get; }

    /// <summary>Variants differ in all that is random, and lie evenly over the spread of pitch.</summary>
    public float[] Render(int variant)
    {
        // The parts take turns with the same dice, so moving one can change how the others sound.
        var dice = Signal.DiceFor($"{_head.Name}.{variant}");
        // Three variants over a spread of 3 are tuned by -1.5, 0 and 1.5 semitones. A single one
        // would divide by zero.
        var tuning = Variants > 1 ? Pitch.Ratio(_spread * (variant / (Variants - 1f) - 0.5f)) : 1;
        var mix = Signal.Sum(_parts.Select(part => (0, part(dice, tuning))));
        // Negated so that a peak of NaN faults too.
        if (!(mix.Peak() > 0)) throw _head.Fault($"\"{_head.Name}\" makes no sound.");

        return (_loopSeconds > 0 ? Looped(mix) : PlayedOnce(mix)).Normalise(PeakLevel);
    }

    /// <summary>
    /// The strike has no length, so a layer without a length or decay of its own faults in its
    /// envelope.
    /// </summary>
    private static Func<Random, float, float[]> Struck(Layer layer) =>
        (dice, tuning) => layer.Render(Note.Strike, dice, tuning);

    private static Func<Random, float, float[]> Tune(Line line, Band band)
    {
        var instrument = band.Instrument(line.Name, line);
        var (at, step, gain) = (line.Number("at", 0), line.Number("step", 0.1f), line.Gain());
        line.RefuseOtherSettings();
        var notes = new NoteReader(line, instrument, Harmony.None, steps => at + steps * step)
            .Read(band.Expand(line.Words.Skip(1), line), firstStep: 0);
        // The latest end counts, whichever note it belongs to. With no notes only the room for
        // tails is left.
        var seconds = notes.Select(note => note.Start + note.Length).DefaultIfEmpty().Max() + RoomForTails;
        return (dice, tuning) => instrument.Play(notes, Signal.Samples(seconds), dice, tuning).Normalise(gain);
    }

    private float[] Looped(float[] mix)
    {
        var loop = new float[Signal.Samples(_loopSeconds)];
        // Wrapped before the treatment, so that echoes follow the overhang as well. Of a 3 s mix
        // in a 2 s loop, the last second sounds over the first.
        Loop.Add(loop, mix, at: 0, gain: 1);
        return Loop.StartQuietly([Loop.Treat(loop, Treat)])[0];
    }

    private float[] PlayedOnce(float[] mix)
    {
        // Silence for echoes to ring out in; the cut below drops what they leave unused.
        Array.Resize(ref mix, mix.Length + Signal.Samples(RoomForTails));
        Treat(mix);
        var floor = mix.Peak() * Signal.Gain(InaudibleDecibels);
        var fade = Signal.Samples(FadeSeconds);
        // The fade begins on the last sample above the floor and ends on a factor of 0.
        Array.Resize(ref mix, Array.FindLastIndex(mix, sample => Math.Abs(sample) > floor) + fade);
        for (var i = 0; i < fade; i++) mix[^(i + 1)] *= (float)i / fade;
        return mix;
    }

    private void Treat(float[] signal) => _treatments.ForEach(treatment => treatment(signal));
}
