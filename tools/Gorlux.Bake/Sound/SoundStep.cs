/*
 * Bakes each score into one music file, and each effects file into one file per sound and variant.
 * Run reads the band once for all of them, then maps over both kinds of text and tells them apart
 * by the list a file came from. WriteEffects gathers all blocks of a file before it renders the
 * first.
 */
namespace Gorlux.Bake.Sound;

/// <summary>Synthesises the music and the effects from the texts in <c>assets/sound</c>.</summary>
internal static class SoundStep
{
    public static void Run(BakeJob job)
    {
        var shared = job.Files("assets/sound/band");
        var band = new Band(shared.SelectMany(Block.ReadAll));
        // Named beside the text itself for each output, as the band and the synthesis code shape
        // them all.
        string[] common = [.. shared, .. job.Files("tools/Gorlux.Bake/Sound")];
        var scores = job.Files("assets/sound/music");
        job.Faults.Map([.. scores, .. job.Files("assets/sound/effects")], file =>
        {
            var stem = Path.GetFileNameWithoutExtension(file);
            job.Make(SourceFiles.NameOf(file, job.Root), [file, .. common], output =>
            {
                if (scores.Contains(file))
                    WavFile.Write(output($"sound/music/{stem}.wav"), Mixdown.Render(new Score(file, band)));
                else
                    WriteEffects(file, band, name => output($"sound/{stem}/{name}.wav"));
            });
            return file;
        });
    }

    private static void WriteEffects(string file, Band band, Func<string, string> output)
    {
        var blocks = new Dictionary<string, Block>();
        foreach (var block in Block.ReadAll(file)) block.AddTo(blocks);

        foreach (var (name, block) in blocks)
        {
            var recipe = new Recipe(block, band);
            // Three variants get the endings .0, .1 and .2, while a single one keeps the bare
            // name.
            for (var variant = 0; variant < recipe.Variants; variant++)
                WavFile.Write(output(recipe.Variants > 1 ? $"{name}.{variant}" : name), [recipe.Render(variant)]);
        }
    }
}
