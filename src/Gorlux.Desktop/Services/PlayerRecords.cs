using System.Text.Json;

namespace Gorlux.Desktop.Services;

/// <summary>The file of <see cref="LocalGameServices"/>. It is written mid-race, so without slow reflection.</summary>
internal sealed class PlayerRecords
{
    private const string AchievementsKey = "achievements";
    private const string BestScoresKey = "bestScores";

    /// <summary>So many unreadable entries are named in the log, and the rest counted.</summary>
    private const int OddNamed = 3;

    public HashSet<string> Achievements { get; } = [];
    public Dictionary<string, int> BestScores { get; } = [];

    /// <summary>
    /// An entry of a kind that the game never writes, such as a score that is no whole number, is that entry's loss
    /// alone: the rest of the file still counts.
    /// </summary>
    public static PlayerRecords Read(Stream stream)
    {
        using var document = JsonDocument.Parse(stream);
        var (records, odd) = (new PlayerRecords(), new List<string>());
        if (document.RootElement.TryGetProperty(AchievementsKey, out var achievements))
        {
            if (achievements.ValueKind != JsonValueKind.Array) odd.Add(AchievementsKey);
            else
            {
                foreach (var id in achievements.EnumerateArray())
                {
                    if (id.ValueKind == JsonValueKind.String) records.Achievements.Add(id.GetString()!);
                    else odd.Add($"an entry of {AchievementsKey}");
                }
            }
        }

        if (document.RootElement.TryGetProperty(BestScoresKey, out var scores))
        {
            if (scores.ValueKind != JsonValueKind.Object) odd.Add(BestScoresKey);
            else
            {
                foreach (var board in scores.EnumerateObject())
                {
                    var value = board.Value;
                    if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var score))
                    {
                        records.BestScores[board.Name] = score;
                    }
                    else odd.Add($"the best score \"{Log.Short(board.Name)}\"");
                }
            }
        }

        if (odd.Count > 0) Log.Warning($"records.json holds what the game cannot read, which is left out: {Odd(odd)}.");
        return records;
    }

    private static string Odd(List<string> odd) => odd.Count <= OddNamed
        ? string.Join(", ", odd)
        : $"{string.Join(", ", odd.Take(OddNamed))} and {odd.Count - OddNamed} more";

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
