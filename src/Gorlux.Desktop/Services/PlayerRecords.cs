using System.Text.Json;

namespace Gorlux.Desktop.Services;

/// <summary>The file of <see cref="LocalGameServices"/>. It is written mid-race, so without slow reflection.</summary>
internal sealed class PlayerRecords
{
    private const string AchievementsKey = "achievements";
    private const string BestScoresKey = "bestScores";

    /// <summary>So many unreadable entries are named in the log, and the rest counted.</summary>
    private const int OddNamed = 3;

    /// <summary>The boards whose best score could not be read.</summary>
    private readonly HashSet<string> _oddBoards = [];

    /// <summary>What could not be read, as the log names it.</summary>
    private readonly List<string> _odd = [];

    private bool _hasOddAchievements, _hasOddBestScores;

    public HashSet<string> Achievements { get; } = [];
    public Dictionary<string, int> BestScores { get; } = [];

    /// <summary>Some entry was of a kind that the game never writes, and the rest was read without it.</summary>
    public bool IsDamaged => _odd.Count > 0;

    /// <summary>
    /// An entry of a kind that the game never writes, such as a score that is no whole number, is that entry's loss
    /// alone: the rest of the file still counts.
    /// </summary>
    public static PlayerRecords Read(Stream stream)
    {
        var json = SavedJson.ObjectReader(stream);
        var records = new PlayerRecords();
        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            SavedJson.TryGetName(ref json, out var key);
            json.Read();
            if (key == AchievementsKey) records.ReadAchievements(ref json);
            else if (key == BestScoresKey) records.ReadBestScores(ref json);
            else json.Skip();
        }

        SavedJson.End(ref json);
        return records;
    }

    /// <summary>
    /// Gives what could not be read the backup's value, where the backup has one: its best score for such a board,
    /// and its achievements for an unreadable one. The rest of it is left out.
    /// </summary>
    public void Mend(PlayerRecords? backup)
    {
        if (backup is not null)
        {
            if (_hasOddAchievements) Achievements.UnionWith(backup.Achievements);
            foreach (var (board, score) in backup.BestScores)
            {
                if (_hasOddBestScores || _oddBoards.Contains(board)) BestScores.TryAdd(board, score);
            }
        }

        var outcome = backup is null ? "which is left out" : "which takes the backup's value where it has one";
        Log.Warning($"records.json holds what the game cannot read, {outcome}: {Odd()}.");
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

    private void ReadAchievements(ref Utf8JsonReader json)
    {
        if (json.TokenType != JsonTokenType.StartArray)
        {
            _hasOddAchievements = true;
            Skip(ref json, AchievementsKey);
            return;
        }

        while (json.Read() && json.TokenType != JsonTokenType.EndArray)
        {
            if (SavedJson.TryGetText(ref json, out var id)) Achievements.Add(id);
            else
            {
                _hasOddAchievements = true;
                Skip(ref json, $"an entry of {AchievementsKey}");
            }
        }
    }

    private void ReadBestScores(ref Utf8JsonReader json)
    {
        if (json.TokenType != JsonTokenType.StartObject)
        {
            _hasOddBestScores = true;
            Skip(ref json, BestScoresKey);
            return;
        }

        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            var isNamed = SavedJson.TryGetName(ref json, out var board);
            json.Read();
            if (isNamed && json.TokenType == JsonTokenType.Number && json.TryGetInt32(out var score))
            {
                BestScores[board] = score;
                _oddBoards.Remove(board);
                continue;
            }

            BestScores.Remove(board);
            _oddBoards.Add(board);
            Skip(ref json, $"the best score \"{Log.Short(board)}\"");
        }
    }

    /// <summary>Steps over the value that the reader stands on, which could not be read.</summary>
    private void Skip(ref Utf8JsonReader json, string what)
    {
        _odd.Add(what);
        json.Skip();
    }

    private string Odd() => _odd.Count <= OddNamed
        ? string.Join(", ", _odd)
        : $"{string.Join(", ", _odd.Take(OddNamed))} and {_odd.Count - OddNamed} more";
}
