/*
 * Holds the named blocks of a score and looks them up for the lines that ask. The constructor
 * fills two tables, one of blocks and one of ready instruments. Expand uses the private Find to
 * tell a phrase from a plain word, while the public lookups raise a fault at the asking line.
 */
namespace Gorlux.Bake.Sound;

/// <summary>The instruments, phrases and grooves that can be called by name.</summary>
internal sealed class Band
{
    private readonly Dictionary<string, Block> _blocks = [];
    private readonly Dictionary<string, Instrument> _instruments = [];

    /// <param name="shared">A band whose names are known in this one too.</param>
    public Band(IEnumerable<Block> blocks, Band? shared = null)
    {
        // The tables are copied, so names added here do not reach the shared band.
        if (shared is not null) (_blocks, _instruments) = (new(shared._blocks), new(shared._instruments));

        foreach (var block in blocks)
        {
            var head = block.Head;
            if (head.Verb is not ("instrument" or "phrase" or "groove" or "section"))
                throw head.Fault($"\"{head.Verb}\" is not a heading.");

            block.AddTo(_blocks);
            if (head.Verb == "instrument") _instruments[head.Name] = new Instrument(block);
        }
    }

    public Instrument Instrument(string name, Line asker) =>
        _instruments.GetValueOrDefault(name) ?? throw asker.Fault($"There is no instrument \"{name}\".");

    public Block Find(string kind, string name, Line asker) =>
        Find(kind, name) ?? throw asker.Fault($"There is no {kind} \"{name}\".");

    /// <summary>Writes out phrases and repeats such as <c>riff*3</c>.</summary>
    public List<string> Expand(IEnumerable<string> words, Line asker) => Expand(words, asker, []);

    /// <summary>
    /// Here "within" holds the phrases now being opened, from the outermost in. A phrase may occur
    /// twice side by side, but not inside itself, which would recurse without end.
    /// </summary>
    private List<string> Expand(IEnumerable<string> words, Line asker, string[] within)
    {
        var plain = new List<string>();
        foreach (var word in words)
        {
            var (name, times) = word.Split('*') is [var stem, var count] ? (stem, asker.Parse(count)) : (word, 1);
            if (within.Contains(name)) throw asker.Fault($"The phrase \"{name}\" contains itself.");

            // If riff is "C4 E4*2", then "riff*2" gives C4 E4 E4 C4 E4 E4. A name that is no
            // phrase stays as it is.
            var once = Find("phrase", name) is { } phrase ? Expand(phrase.Words, asker, [.. within, name]) : [name];
            for (var i = 0; i < times; i++) plain.AddRange(once);
        }

        return plain;
    }

    private Block? Find(string kind, string name) =>
        _blocks.TryGetValue(name, out var block) && block.Head.Verb == kind ? block : null;
}
