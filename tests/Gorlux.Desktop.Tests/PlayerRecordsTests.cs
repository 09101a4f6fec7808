using System.Text;
using Gorlux.Desktop.Services;

namespace Gorlux.Desktop.Tests;

public sealed class PlayerRecordsTests
{
    /// <summary>Each holds one entry that the game never writes, beside the good ones.</summary>
    [Theory]
    [InlineData("""{ "achievements": ["first", 7, "second"], "bestScores": { "score": 480, "distance": 2278 } }""")]
    [InlineData("""{ "achievements": ["first", "second"], "bestScores": { "score": 480, "distance": 2278, "x": 1.5 } }""")]
    [InlineData("""{ "achievements": ["first", "second"], "bestScores": { "score": 480, "distance": 2278, "x": {} } }""")]
    [InlineData("""{ "achievements": ["first", "second"], "bestScores": { "score": 480, "distance": 2278, "x": 3000000000 } }""")]
    [InlineData("""{ "achievements": ["first", "second", null], "bestScores": { "score": 480, "distance": 2278, "x": "9" } }""")]
    public void An_entry_the_game_cannot_read_costs_that_entry_alone(string file)
    {
        var logged = new List<LogEntry>();
        using var stage = new Stage(new Catalog(), new HostSetup
        {
            DataFolder = Path.GetTempPath(),
            Assets = new BakedAssets(BakedAssets.UsualFolder),
            OnLog = logged.Add,
        });

        var records = PlayerRecords.Read(new MemoryStream(Encoding.UTF8.GetBytes(file)));

        Assert.Equal(["first", "second"], records.Achievements.Order());
        Assert.Equal((480, 2278), (records.BestScores["score"], records.BestScores["distance"]));
        Assert.Equal(2, records.BestScores.Count);
        Assert.Contains("records.json", Assert.Single(logged).Message, StringComparison.Ordinal);
    }
}
