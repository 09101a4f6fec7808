using System.Text;
using Gorlux.Desktop.Services;

namespace Gorlux.Desktop.Tests;

public sealed class PlayerRecordsTests
{
    /// <summary>Each holds one entry that the game never writes, beside the good ones.</summary>
    [Theory]
    [InlineData("""["first", 7, "second"]""", "")]
    [InlineData("""["first", "second"]""", """, "x": 1.5""")]
    [InlineData("""["first", "second"]""", """, "x": {}""")]
    [InlineData("""["first", "second"]""", """, "x": 3000000000""")]
    [InlineData("""["first", "second", null]""", """, "x": "9" """)]
    public void An_entry_the_game_cannot_read_costs_that_entry_alone(string achievements, string oddScore)
    {
        var logged = new List<LogEntry>();
        using var stage = new Stage(new Catalog(), new HostSetup
        {
            DataFolder = Path.GetTempPath(),
            Assets = new BakedAssets(BakedAssets.UsualFolder),
            OnLog = logged.Add,
        });

        var scores = $$"""{ "score": 480, "distance": 2278{{oddScore}} }""";
        var file = $$"""{ "achievements": {{achievements}}, "bestScores": {{scores}} }""";
        var records = PlayerRecords.Read(new MemoryStream(Encoding.UTF8.GetBytes(file)));

        Assert.Equal(["first", "second"], records.Achievements.Order());
        Assert.Equal((480, 2278), (records.BestScores["score"], records.BestScores["distance"]));
        Assert.Equal(2, records.BestScores.Count);
        Assert.Contains("records.json", Assert.Single(logged).Message, StringComparison.Ordinal);
    }
}
