namespace Gorlux.Bake.Sound;

/// <summary>A line at the margin with the indented lines under it. All sound sources are made of these.</summary>
internal sealed record Block(Line Head, List<Line> Lines)
{
    /// <summary>The words of the whole block after its name.</summary>
    public IEnumerable<string> Words =>
        Head.Words.Skip(1).Concat(Lines.SelectMany(line => line.Words.Prepend(line.Verb)));

    public static List<Block> ReadAll(string file)
    {
        var blocks = new List<Block>();
        foreach (var (index, text) in File.ReadLines(file).Index())
        {
            // A sharp sign inside a word belongs to a note.
            var words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
                .TakeWhile(word => word[0] != '#')
                .ToArray();
            if (words.Length == 0) continue;

            var line = new Line($"{file}({index + 1})", words);
            if (!char.IsWhiteSpace(text[0])) blocks.Add(new Block(line, []));
            else if (blocks.Count > 0) blocks[^1].Lines.Add(line);
            else throw line.Fault("An indented line needs a heading above it.");
        }

        return blocks;
    }

    public void AddTo(Dictionary<string, Block> blocks)
    {
        if (!blocks.TryAdd(Head.Name, this)) throw Head.Fault($"The name \"{Head.Name}\" is taken.");
    }
}
