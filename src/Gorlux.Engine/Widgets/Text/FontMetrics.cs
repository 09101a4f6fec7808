using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gorlux.Engine.Widgets;

/// <summary>The measures of the game's typeface in ems, which let text be laid out without a window.</summary>
internal sealed record FontMetrics(float Ascent, float Descent, float CapHeight, Dictionary<int, float> Advances)
{
    public const string FileName = "fonts/metrics.json";

    private const string Measures = "the measures of a typeface";
    private const int Printable = 95;
    private const float UsualAdvance = 0.6f;

    public float LineHeight => Ascent + MathF.Abs(Descent);

    /// <summary>Without a baked typeface every Latin letter is taken to be as wide as an average one.</summary>
    /// <exception cref="DamagedAssetException">The file is there, but holds no measures of a typeface.</exception>
    public static FontMetrics Read(string assetFolder)
    {
        var path = Path.Combine(assetFolder, FileName);
        if (!File.Exists(path))
        {
            return new FontMetrics(Ascent: 0.96f, Descent: 0.24f, CapHeight: 0.73f,
                Enumerable.Range(' ', Printable).ToDictionary(code => code, _ => UsualAdvance));
        }

        FontMetrics? metrics;
        try
        {
            metrics = JsonSerializer.Deserialize(File.ReadAllBytes(path), FontMetricsJson.Default.FontMetrics);
        }
        catch (JsonException exception)
        {
            throw DamagedAssetException.NotJsonOf(FileName, Measures, exception);
        }

        return metrics is { Ascent: > 0, Advances.Count: > 0 } ? metrics
            : throw new DamagedAssetException(FileName, $"is not {Measures} (it has no letters)");
    }

    /// <summary>What the typeface lacks comes from a Chinese one, whose characters are square.</summary>
    public float Advance(int codePoint) => Advances.TryGetValue(codePoint, out var advance) ? advance : 1;
}

/// <summary>Made by the compiler, as the general reader takes longer to prepare than to read the file.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(FontMetrics))]
internal sealed partial class FontMetricsJson : JsonSerializerContext;
