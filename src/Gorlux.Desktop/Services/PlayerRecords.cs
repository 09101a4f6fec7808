using System.Text.Json;

namespace Gorlux.Desktop.Services;

/// <summary>The file of <see cref="LocalGameServices"/>. It is written mid-race, so without slow reflection.</summary>
internal sealed class PlayerRecords
{
    private const string AchievementsKey = "achievements";
    private const string BestScoresKey = "bestScores";

    public HashSet<string> Achievements { get; } = [];
    public Dictionary<string, int> BestScores { get; } = [];

    public static PlayerRecords Read(Stream stream)
    {
        using var document = JsonDocument.Parse(stream);
        var records = new PlayerRecords();
        if (document.RootElement.TryGetProperty(AchievementsKey, out var achievements))
        {
            records.Achievements.UnionWith(achievements.EnumerateArray().Select(id => id.ToString()));
        }

        if (document.RootElement.TryGetProperty(BestScoresKey, out var scores))
        {
            foreach (var board in scores.EnumerateObject()) records.BestScores[board.Name] = board.Value.GetInt32();
        }

        return records;
    }

    public void Write(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteStartArray(AchievementsKey);
        foreach (var id in Achievements) json.WriteStringValue(id);
        json.WriteEndArray();
        json.WriteStartObject(BestScoresKey);
        foreach (var (board, score) in BestScores) json.WriteNumber(board, score);
        json.WriteEndObject();
        json.WriteEndObject();
    }
}
