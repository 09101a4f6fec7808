/*
 * Lays the sections named in the piece's head end to end and gathers the notes of each instrument
 * in Parts. The constructor reads the settings first, since the sections need tempo, swing and
 * transposition. In AddSection the chords set the length, which AddLine fills by repeating a line,
 * or AddGrooves bar by bar for the drums. _steps is where the current section starts, so it moves
 * on only after the section's last line.
 */
namespace Gorlux.Bake.Sound;

/// <summary>A piece of music, written out as the notes of each instrument.</summary>
internal sealed class Score
{
    private const int StepsPerBeat = 4;
    private const int SecondsPerMinute = 60;

    /// <summary>
    /// The screens' music, as the bake measures it, which reads about a decibel over a LUFS meter. The game's master
    /// gain brings it near -20 LUFS.
    /// </summary>
    private const float UsualLoudness = -22;

    private readonly Band _band;
    private readonly float _stepSeconds, _swing;
    private readonly int _transposition;
    private int _steps;

    public Score(string file, Band shared)
    {
        if (Block.ReadAll(file) is not [{ Head.Verb: "piece" } piece, .. var rest])
            throw new AssetException(file, "A score starts with \"piece\".");

        var head = piece.Head;
        _band = new Band(rest, shared);
        // At tempo 120 a step lasts 60 / 120 / 4 = 0.125 s.
        _stepSeconds = SecondsPerMinute / head.Number("tempo", least: 1) / StepsPerBeat;
        // At 0.5, steps 0 to 4 fall at 0, 1.5, 3, 3.5 and 4, so whole beats stay in place.
        _swing = head.Number("swing", 0, most: 0.5f);
        _transposition = (int)head.Number("transpose", 0, least: -Pitch.Octave);
        Loudness = head.Number("loudness", UsualLoudness, least: float.MinValue, most: -12);
        head.RefuseOtherSettings();
        foreach (var line in piece.Lines)
        {
            var instrument = _band.Instrument(line.Verb, line);
            // Starts from the instrument's own seat, so the last of two lines for one instrument
            // counts alone.
            Seats[instrument] = instrument.Seat.Moved(line);
        }

        foreach (var name in head.Words) AddSection(_band.Find("section", name, head));
        if (Parts.Count == 0) throw head.Fault("The piece has no notes.");
    }

    /// <summary>
    /// Notes lie in the order of reading, which is not that of time where two lines of a section
    /// share an instrument.
    /// </summary>
    public OrderedDictionary<Instrument, List<Note>> Parts { get; } = [];

    /// <summary>For the instruments that do not sit where they usually do.</summary>
    public Dictionary<Instrument, Seat> Seats { get; } = [];

    public float Loudness { get; }

    public float Seconds => _steps * _stepSeconds;

    private void AddSection(Block section)
    {
        var harmony = Harmony.Read(_band.Expand(section.Head.Words.Skip(1), section.Head), section.Head);
        if (harmony.Steps == 0) throw section.Head.Fault("A section needs a chord for each bar.");

        foreach (var line in section.Lines)
        {
            if (line.Verb == "drums") AddGrooves(line, harmony);
            else AddLine(line, harmony, 0, harmony.Steps);
        }

        _steps += harmony.Steps;
    }

    private void AddGrooves(Line drums, Harmony harmony)
    {
        var names = _band.Expand(drums.Words, drums);
        CheckFit(drums, names.Count * Harmony.StepsPerBar, harmony.Steps);
        for (var step = 0; step < harmony.Steps; step += Harmony.StepsPerBar)
        {
            var groove = _band.Find("groove", names[step / Harmony.StepsPerBar % names.Count], drums);
            foreach (var line in groove.Lines) AddLine(line, harmony, step, Harmony.StepsPerBar);
        }
    }

    /// <summary>Repeats the line until it fills its steps.</summary>
    private void AddLine(Line line, Harmony harmony, int firstStep, int steps)
    {
        var instrument = _band.Instrument(line.Verb, line);
        var words = _band.Expand(line.Words, line);
        // The reader counts steps from the start of the section, as the harmony does; only the
        // time adds the sections before.
        var reader = new NoteReader(line, instrument, harmony, step => TimeOf(_steps + step));
        var notes = reader.Read(words, firstStep);
        // The first reading measures the line. Once its length is known to divide the steps, the
        // loop below ends exactly on the last one. Read returns its whole growing list, so notes
        // is replaced and not added to.
        CheckFit(line, reader.Step - firstStep, steps);
        while (reader.Step < firstStep + steps) notes = reader.Read(words, reader.Step);

        // Comes last, so that names and chords are looked up in the written key. Grid strokes move
        // too.
        notes = notes.ConvertAll(note => note.Transposed(_transposition));
        if (notes.Count > 0 && !Parts.TryAdd(instrument, notes)) Parts[instrument].AddRange(notes);
    }

    private static void CheckFit(Line line, float length, int steps)
    {
        // An empty line has length 0 and a remainder of NaN, which also differs from 0, so it
        // faults here and cannot keep AddLine looping for ever.
        if (steps % length != 0) throw line.Fault($"The line's {length} sixteenths do not go evenly into {steps}.");
    }

    /// <summary>Swing stretches the first half of each beat and squeezes the second.</summary>
    private float TimeOf(float step) =>
        (step + _swing * Math.Min(step % StepsPerBeat, StepsPerBeat - step % StepsPerBeat)) * _stepSeconds;
}
