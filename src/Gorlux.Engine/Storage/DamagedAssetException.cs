using System.Text.Json;

namespace Gorlux.Engine.Storage;

/// <summary>A baked file that the game cannot do without is missing, or holds something else than it should.</summary>
/// <param name="file">Where it is in the baked folder, such as <c>art/index.json</c>.</param>
/// <param name="problem">What is wrong, said of the file: "is missing", "is cut short".</param>
public sealed class DamagedAssetException(string file, string problem, Exception? cause = null)
    : Exception($"{file} {problem}", cause)
{
    public string File => file;
    public string Problem => problem;

    public static DamagedAssetException Missing(string file) => new(file, "is missing");

    /// <summary>A file that does not read as the JSON of <paramref name="what"/>, told without the names of types.</summary>
    public static DamagedAssetException NotJsonOf(string file, string what, JsonException exception) =>
        new(file, $"is not {what} (its JSON is cut short or of another form at {exception.Path ?? "$"})", exception);
}
