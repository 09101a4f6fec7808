/*
 * Turns the drawings into texture pages and a single index of all sprites and figures. Run groups
 * the files by top folder and hands each group to job.Make, where drawings are parsed, cut into
 * sprites, packed and written with an index of their own. The paths of those indexes are then the
 * inputs of the joined one. Page numbers start at zero in each set, and only Join makes them count
 * through.
 */
using Gorlux.Bake.Drawings;

namespace Gorlux.Bake.Atlases;

/// <summary>Bakes each top folder of drawings into pages with an index, then joins the indexes.</summary>
internal static class ArtStep
{
    /// <summary>
    /// Inputs of each set besides its drawings and the palette. Code that shapes the pages or the
    /// index format belongs in this list.
    /// </summary>
    private static readonly string[] Code =
    [
        "Directory.Packages.props",
        "src/Gorlux.Engine/Storage/ArtIndex.cs",
        "src/Gorlux.Engine/Storage/TextureFile.cs",
        "tools/Gorlux.Bake/Atlases",
        "tools/Gorlux.Bake/Drawings",
    ];

    public static void Run(BakeJob job)
    {
        var path = Path.GetFullPath(ArtFolder.FromRoot, job.Root);
        var folder = new ArtFolder(path);
        var code = job.Files(Code);
        // The part of the name before the first slash picks the set: "cars/red" goes to
        // "art/cars".
        var sets = folder.DrawingsAt(path).GroupBy(file => "art/" + folder.NameOf(file).Split('/')[0]).ToArray();
        var indexes = job.Faults.Map(sets, set =>
        {
            job.Make(set.Key, [.. set, folder.PalettePath, .. code], output =>
            {
                var drawings = job.Faults.Map([.. set], file => new SvgDrawing(file, folder));
                var sprites = job.Faults.Map(drawings, drawing => SpriteCutter.Cut(drawing)).SelectMany(cut => cut);
                Save(WritePages(set.Key, drawings, [.. sprites], output), output(IndexOf(set.Key)));
            });
            return job.PathOf(IndexOf(set.Key));
        });

        job.Make(ArtIndex.FileName, indexes, output => Save(Join(indexes.Select(Load)), output(ArtIndex.FileName)));
    }

    private static string IndexOf(string set) => $"{set}/index.json";

    private static ArtIndex WritePages(
        string set, List<SvgDrawing> drawings, BakedSprite[] sprites, Func<string, string> output)
    {
        // Names have to be unique within a set. This is checked before packing, and the fault
        // points at the last sprite of the repeated name.
        if (sprites.GroupBy(sprite => sprite.Name).FirstOrDefault(same => same.Count() > 1)?.Last() is { } twin)
            throw twin.Drawing.File.Fault(twin.Part.Element, $"another sprite is also named {twin.Name}");

        var pages = AtlasPacker.Pack(sprites);
        var entries = pages.Select((page, number) => page.Describe($"{set}/{number}")).ToArray();
        // Each iteration writes its own page with its own entry, so the order in which they finish
        // does not matter. The number is also what the cuts below refer to.
        Parallel.For(0, pages.Count, number => pages[number].Write(entries[number], output));

        var cuts = pages.SelectMany((page, number) => page.Slots.Select(slot => slot.Sprite.ToCut(number, slot.Corner)))
            .OrderBy(cut => cut.Name, StringComparer.Ordinal);
        // Drawings without parts get no figure, only their sprites.
        var figures = drawings.Where(drawing => drawing.HasParts).Select(drawing => drawing.ToFigure());
        var index = new ArtIndex(entries, [.. cuts], [.. figures]);
        // Texels may go only now, because the pages written above are drawn from them.
        foreach (var sprite in sprites) sprite.Texels.Dispose();
        return index;
    }

    private static ArtIndex Join(IEnumerable<ArtIndex> sets) =>
        sets.Aggregate(new ArtIndex([], [], []), (all, set) => new ArtIndex(
            [.. all.Pages, .. set.Pages],
            [.. all.Sprites, .. set.Sprites.Select(cut => cut with { Page = all.Pages.Length + cut.Page })],
            [.. all.Drawings, .. set.Drawings]));

    private static ArtIndex Load(string path)
    {
        using var file = File.OpenRead(path);
        // One set's index is only a part of the whole, and is read as such.
        return ArtIndex.Read(file, isWhole: false);
    }

    private static void Save(ArtIndex index, string path)
    {
        using var file = File.Create(path);
        index.Write(file);
    }
}
