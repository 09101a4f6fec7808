namespace Gorlux.Bake.Sound;

/// <summary>Layers that sound each note, treatments for all notes together, and a place in the mix.</summary>
internal sealed class Instrument
{
    /// <summary>Each note is synthesised this many times and then reused: enough not to sound like a machine.</summary>
    private const int Takes = 3;

    private const float LatestSeconds = 0.006f;
    private const float VelocitySway = 0.1f;

    private readonly List<Layer> _layers = [];
    private readonly List<Action<float[]>> _treatments = [];

    public Instrument(Block block)
    {
        var head = block.Head;
        Name = head.Name;
        Lowest = Pitch.KeyOf(head.Text("root") ?? "C4") ?? throw head.Fault("\"root\" takes a note, such as E2.");
        Strum = head.Number("strum", 0);
        IsLegato = head.Text("legato") is not null;
        Glide = IsLegato ? head.Number("legato") : head.Number("glide", 0.07f);
        Seat = Seat.Middle.Moved(head);
        foreach (var line in block.Lines)
        {
            if (Treatment.Read(line) is { } treatment) _treatments.Add(treatment);
            else _layers.Add(new Layer(line));
        }
    }

    public string Name { get; }

    /// <summary>The roots of chords are played in the octave from this key up.</summary>
    public int Lowest { get; }

    /// <summary>Seconds between the strings of a chord.</summary>
    public float Strum { get; }

    /// <summary>Whether it slides between all notes that touch.</summary>
    public bool IsLegato { get; }

    /// <summary>Seconds that a slide takes.</summary>
    public float Glide { get; }

    public Seat Seat { get; }

    /// <summary>Plays the notes as a loop, a little unevenly in time and force.</summary>
    public float[] Play(List<Note> notes, int samples, Random dice, float tuning)
    {
        var track = new float[samples];
        var takes = new Dictionary<(Note, int Take), float[]>();
        foreach (var note in notes)
        {
            var alike = (note with { Start = 0, Length = MathF.Round(note.Length, 3), Velocity = 1 }, dice.Next(Takes));
            if (!takes.TryGetValue(alike, out var sound))
                takes[alike] = sound = Signal.Sum(_layers.Select(layer => (0, layer.Render(note, dice, tuning))));

            var start = Signal.Samples(note.Start + LatestSeconds * dice.NextSingle());
            Loop.Add(track, sound, start, note.Velocity * (1 + VelocitySway * dice.Sway()));
        }

        if (_treatments.Count == 0) return track;

        return Loop.Treat(track, signal => _treatments.ForEach(treatment => treatment(signal)));
    }
}
