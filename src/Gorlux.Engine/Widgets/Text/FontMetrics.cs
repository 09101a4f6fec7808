using System.Text.Json;

namespace Gorlux.Engine.Widgets;

/// <summary>The measures of the game's typeface in ems, which let text be laid out without a window.</summary>
internal sealed record FontMetrics(float Ascent, float Descent, float CapHeight, Dictionary<int, float> Advances)
{
    private const int Printable = 95;
    private const float UsualAdvance = 0.6f;

    public float LineHeight => Ascent + MathF.Abs(Descent);

    /// <summary>Without a baked typeface every Latin letter is taken to be as wide as an average one.</summary>
    public static FontMetrics Read(string assetFolder)
    {
        var path = Path.Combine(assetFolder, "fonts", "metrics.json");
        return File.Exists(path)
            ? JsonSerializer.Deserialize<FontMetrics>(File.ReadAllBytes(path), JsonSerializerOptions.Web)!
            : new FontMetrics(Ascent: 0.96f, Descent: 0.24f, CapHeight: 0.73f,
                Enumerable.Range(' ', Printable).ToDictionary(code => code, _ => UsualAdvance));
    }

    /// <summary>What the typeface lacks comes from a Chinese one, whose characters are square.</summary>
    public float Advance(int codePoint) => Advances.TryGetValue(codePoint, out var advance) ? advance : 1;
}
