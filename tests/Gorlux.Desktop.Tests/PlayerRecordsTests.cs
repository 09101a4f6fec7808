/*
 * Checks that a records file with one bad entry is mended from its backup entry by entry, not
 * replaced by it. The test writes both files, submits a score through LocalGameServices, and reads
 * back what lies on the disk. The constructor makes a stage whose log goes to _logged, and xUnit
 * makes a new instance for each case, so each starts with its own folder.
 */
using System.Text;
using Gorlux.Desktop.Services;

namespace Gorlux.Desktop.Tests;

public sealed class PlayerRecordsTests : IDisposable
{
    /// <summary>
    /// The score of 1 differs from the damaged file's 4321, so the result tells which of the two
    /// files a value came from.
    /// </summary>
    private const string Backup = """
        { "achievements": ["first", "second"], "bestScores": { "score": 1, "distance": 2278 } }
        """;

    private readonly string _folder = Directory.CreateTempSubdirectory("gorlux-").FullName;
    private readonly List<LogEntry> _logged = [];
    private readonly Stage _stage;

    public PlayerRecordsTests() => _stage = new Stage(new Catalog(), new HostSetup
    {
        DataFolder = _folder,
        Assets = new BakedAssets(BakedAssets.UsualFolder),
        OnLog = _logged.Add,
    });

    private string RecordsFile => Path.Combine(_folder, "records.json");

    public void Dispose()
    {
        _stage.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Each holds one entry that the game never writes beside the good ones. <c>DEEP</c> stands for an array nested
    /// 65 deep, <c>FF</c> for a byte 0xff.
    /// </summary>
    [Theory]
    [InlineData("""["first", "second"]""", "12.5")]
    [InlineData("""["first", "second"]""", "NaN")]
    [InlineData("""["first", "second"]""", "-Infinity")]
    [InlineData("""["first", "second"]""", "3000000000")]
    [InlineData("""["first", "second"]""", "DEEP")]
    [InlineData("""["first", "second"]""", "\"\\ud800\"")]
    [InlineData("""["first", "second"]""", "\"FF\"")]
    [InlineData("""["first", "second", null]""", "{}")]
    [InlineData("""["first", 7]""", "2278")]
    [InlineData("""["first", "seFFcond"]""", "2278")]
    public void An_entry_the_game_cannot_read_takes_the_backups_value_and_the_backup_stays(
        string achievements, string distance)
    {
        // With two dollar signs only double braces insert a value, and the single ones stay as
        // JSON.
        var damaged = Damaged($$"""
            { "achievements": {{achievements}}, "bestScores": { "score": 4321, "distance": {{distance}} } }
            """);
        File.WriteAllBytes(RecordsFile, damaged);
        File.WriteAllText(RecordsFile + ".bak", Backup);

        new LocalGameServices(_folder, new DesktopPopUps()).SubmitScore("score", 5000);

        var (now, before) = (Read(RecordsFile), Read(RecordsFile + ".bak"));
        Assert.Equal(["first", "second"], now.Achievements.Order());
        Assert.Equal((5000, 2278), (now.BestScores["score"], now.BestScores["distance"]));
        Assert.Equal(["first", "second"], before.Achievements.Order());
        // The new backup holds the mended records from before the submission: 4321 from the
        // damaged file's good entry, not 1 from the old backup, and not yet 5000.
        Assert.Equal((4321, 2278), (before.BestScores["score"], before.BestScores["distance"]));
        Assert.Equal(damaged, File.ReadAllBytes(RecordsFile + ".damaged-1"));
        Assert.All(_logged, entry => Assert.Contains("records.json", entry.Message, StringComparison.Ordinal));
    }

    private static PlayerRecords Read(string file)
    {
        using var stream = File.OpenRead(file);
        var records = PlayerRecords.Read(stream);
        // Both files must read back whole, so the damage may not be carried over into either.
        Assert.False(records.IsDamaged);
        return records;
    }

    /// <summary>
    /// A string cannot carry a lone 0xff through UTF-8, so the text is cut at each FF and the
    /// encoded pieces are joined with that byte: "FF" in quotes becomes 22 ff 22. Without an FF the
    /// single piece comes back as it is.
    /// </summary>
    private static byte[] Damaged(string text) => text
        .Replace("DEEP", new string('[', 65) + new string(']', 65), StringComparison.Ordinal)
        .Split("FF")
        .Select(Encoding.UTF8.GetBytes)
        .Aggregate((before, after) => [.. before, 0xff, .. after]);
}
