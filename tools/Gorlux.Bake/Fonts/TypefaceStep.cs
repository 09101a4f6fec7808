using System.Text.Json;
using SkiaSharp;

namespace Gorlux.Bake.Fonts;

/// <summary>Writes the typeface, and its measures in em so that text can be laid out without a window.</summary>
internal static class TypefaceStep
{
    private const int Decimals = 5;

    private static readonly (int First, int Last)[] Blocks =
    [
        (0x0020, 0x007E), // Basic Latin
        (0x00A0, 0x02FF), // Latin supplements
        (0x0400, 0x052F), // Cyrillic
        (0x1E00, 0x1EFF), // Latin with further accents
        (0x2000, 0x27FF), // Punctuation, currencies, arrows, mathematical signs, shapes
    ];

    public static void Run(BakeJob job) => job.Make(
        "fonts",
        job.Files("tools/Gorlux.Bake/Fonts", "tools/Gorlux.Bake/Gorlux.Bake.csproj"),
        output =>
        {
            File.WriteAllBytes(output("fonts/typeface.ttf"), InterBold.Bytes);
            File.WriteAllText(output("fonts/metrics.json"), Measure());
        });

    private static string Measure()
    {
        using var typeface = InterBold.Open();
        using var font = new SKFont(typeface, typeface.UnitsPerEm)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

        return JsonSerializer.Serialize(new
        {
            ascent = InEm(-font.Metrics.Ascent),
            descent = InEm(font.Metrics.Descent),
            capHeight = InEm(font.Metrics.CapHeight),
            advances = Blocks
                .SelectMany(block => Enumerable.Range(block.First, block.Last - block.First + 1))
                .Where(font.ContainsGlyph)
                .ToDictionary(code => code, code => InEm(font.MeasureText(char.ConvertFromUtf32(code)))),
        });

        float InEm(float length) => MathF.Round(length / font.Size, Decimals);
    }
}
