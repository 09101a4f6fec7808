/*
 * Checks that saved settings outlast kills, damaged files and obstacles in their folder. Most
 * tests lay out store.json and its neighbours by saving or by hand, start the game anew with
 * Restart, and then read values, files and the log. Saving happens at the end of a frame, so
 * SaveCoins sets a value and steps once; a second save turns the first one's file into the backup.
 * Deleting the store before another Restart shows what the backup holds.
 */
using System.Diagnostics;
using System.Text;

namespace Gorlux.Engine.Tests.Storage;

public sealed class SettingsStoreTests : StageTest
{
    /// <summary>Throws on half a pair of surrogates.</summary>
    private static readonly UTF8Encoding Whole = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private string StoreFile => Path.Combine(DataFolder, "store.json");

    [Fact]
    public void A_change_survives_a_kill_from_the_end_of_its_frame()
    {
        const string awkward = "<a b=\"ü\">\n车\\</a>";
        SettingsStore.Set("text", awkward);
        SettingsStore.Set("digits", "12");
        // The frame stepped here writes the two texts as well. What is set after it has not
        // reached the disk when the game restarts.
        SaveCoins(-5);
        SettingsStore.Set("too late", 1);

        Restart();

        Assert.Equal((awkward, "12"), (SettingsStore.GetText("text"), SettingsStore.GetText("digits")));
        Assert.Equal(-5, SettingsStore.GetInt("coins"));
        Assert.False(SettingsStore.HasKey("too late"));
    }

    /// <summary>
    /// Each text fails as a whole, be it cut short, an array in place of an object, a word that
    /// only begins like NaN, or one brace too many.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"coins\": NaNa }")]
    [InlineData("{ \"coins\": 2 } }")]
    public void A_damaged_store_is_kept_aside_and_the_backup_is_used(string damaged)
    {
        SaveCoins(1);
        // Two saves leave 2 in the store and 1 in the backup, so reading 1 later proves that the
        // backup was used.
        SaveCoins(2);
        File.WriteAllText(StoreFile, damaged);

        Restart();

        Assert.Equal(1, SettingsStore.GetInt("coins"));
        Assert.Equal(damaged, File.ReadAllText(StoreFile + ".damaged-1"));
        Assert.Contains(Logged, entry => entry.Message.Contains("store.json.damaged-1"));
        Assert.Contains(Logged, entry => entry.Message.Contains("store.json.bak"));

        // The damaged file must not have taken the backup's place.
        SaveCoins(3);
        // With the store gone only the backup can answer, and it must still hold the 1 from before
        // the damage.
        File.Delete(StoreFile);
        Restart();
        Assert.Equal(1, SettingsStore.GetInt("coins"));
    }

    [Fact]
    public void Words_for_numbers_lose_their_own_keys_and_are_only_words_inside_texts()
    {
        // Bare NaN and infinities are not JSON. They cost the keys a and c, in c with the whole
        // array, while the same words within b's quotes must stay.
        File.WriteAllText(
            StoreFile, """{ "a": NaN, "b": "NaN, \"Infinity\" or -Infinity", "c": [-Infinity,+Infinity], "d": 2 }""");

        Restart();

        Assert.Equal(("""NaN, "Infinity" or -Infinity""", 2), (SettingsStore.GetText("b"), SettingsStore.GetInt("d")));
        Assert.False(SettingsStore.HasKey("a") || SettingsStore.HasKey("c"));
        Assert.Equal(2, Logged.Count(entry => entry.Message.Contains("starts afresh", StringComparison.Ordinal)));
    }

    /// <summary>
    /// In the last case the bad byte is in the key's name, not in its value.
    /// </summary>
    [Theory]
    [InlineData("\"odd\": DEEP", "earlier")]
    [InlineData("\"odd\": \"\\ud800\"", "earlier")]
    [InlineData("\"odd\": \"aFFb\"", "earlier")]
    [InlineData("\"odd\": NaN", "earlier")]
    [InlineData("\"odd\": Infinity", "earlier")]
    [InlineData("\"odd\": 12.5", "earlier")]
    [InlineData("\"oFFdd\": 1", "")]
    public void An_odd_value_costs_its_key_alone_which_takes_the_backups_value_and_the_backup_stays(
        string entry, string mended)
    {
        // The backup's coins differ from the store's, which would show if the whole store were
        // given up for its backup.
        var backup = "{ \"coins\": 11111, \"odd\": \"earlier\" }"u8.ToArray();
        // The key after the odd one shows that reading goes on past it.
        var damaged = Damaged($"{{ \"coins\": 12345, {entry}, \"last\": 7 }}");
        File.WriteAllBytes(StoreFile + ".bak", backup);
        File.WriteAllBytes(StoreFile, damaged);

        Restart();

        Assert.Equal((12345, 7), (SettingsStore.GetInt("coins"), SettingsStore.GetInt("last")));
        Assert.Equal(mended, SettingsStore.GetText("odd"));
        Assert.Equal(backup, File.ReadAllBytes(StoreFile + ".bak"));
        Assert.Equal(damaged, File.ReadAllBytes(StoreFile + ".damaged-1"));

        // The next write makes the mended store the backup, never the damaged one.
        SaveCoins(3);
        // The save has turned the mended store into the backup, so 12345 and the mended value must
        // come from there.
        File.Delete(StoreFile);
        Restart();
        Assert.Equal((12345, mended), (SettingsStore.GetInt("coins"), SettingsStore.GetText("odd")));
    }

    [Fact]
    public void Many_odd_keys_and_a_long_one_take_a_few_short_lines_of_the_log()
    {
        // The cut for the log falls within the pair of surrogates of the face.
        var odd = Enumerable.Range(0, 1000).Select(n => $"\"odd {n}\": {{}}")
            .Prepend($"\"{new string('k', 79)}😀{new string('k', 5000)}\\n\": []");
        File.WriteAllText(StoreFile, $"{{ {string.Join(", ", odd)}, \"coins\": 3 }}");

        Restart();

        Assert.Equal(3, SettingsStore.GetInt("coins"));
        Assert.InRange(Logged.Count, 1, 8);
        Assert.All(Logged, entry => Assert.InRange(entry.Message.Length, 1, 300));
        // The long key must be named in the log, or the check for its cut would look at nothing.
        Assert.Contains(Logged, entry => entry.Message.Contains("\"kkkk", StringComparison.Ordinal));
        // GetByteCount throws when a message holds half a pair, so the call itself is the check.
        Assert.All(Logged, entry => Whole.GetByteCount(entry.Message));
    }

    [Theory]
    [InlineData("store.json")]
    [InlineData("store.json.bak")]
    public void A_folder_in_the_place_of_the_store_or_its_backup_is_set_aside_and_saving_goes_on(string name)
    {
        // The inner folder keeps the outer one from being empty, and shows below that its content
        // was kept.
        Directory.CreateDirectory(Path.Combine(DataFolder, name, "inside"));
        Restart();

        SaveCoins(1);
        // The second save is needed to use both names, the store's and the backup's.
        SaveCoins(2);
        Restart();

        Assert.Equal(2, SettingsStore.GetInt("coins"));
        Assert.True(Directory.Exists(Path.Combine(DataFolder, name + ".damaged-1", "inside")));
        Assert.Contains($"{name} is", Assert.Single(Logged).Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A pipe has no writer and a device no end, so reading either would hang the start or fill the memory, and a
    /// file far larger than a save is none. Each costs the file in whose place it is, like any unreadable one.
    /// </summary>
    [Theory]
    [InlineData("store.json", "/dev/zero")]
    [InlineData("store.json", "/dev/urandom")]
    [InlineData("store.json", "pipe")]
    [InlineData("store.json", "link to a pipe")]
    [InlineData("store.json", "huge")]
    [InlineData("store.json.bak", "/dev/zero")]
    [InlineData("store.json.bak", "/dev/urandom")]
    [InlineData("store.json.bak", "link to a pipe")]
    public void What_cannot_be_a_save_in_the_place_of_the_store_or_its_backup_is_not_read(string name, string what)
    {
        SaveCoins(1);
        SaveCoins(2);
        var file = Path.Combine(DataFolder, name);
        File.Delete(file);
        PutInPlace(file, what);

        // This start comes first because it has a time limit; in Restart a hang would hold up the
        // whole run.
        StartsAside(TimeSpan.FromSeconds(20));
        Restart();
        var isStore = name == "store.json";
        // The one left intact answers: the backup with 1 or the store with 2.
        Assert.Equal(isStore ? 1 : 2, SettingsStore.GetInt("coins"));
        // While the store is good, a bad backup is not set aside at the start, so no entry appears
        // for it.
        Assert.Equal(isStore, Directory.EnumerateFileSystemEntries(DataFolder, name + ".damaged-1").Any());

        // Saving goes on, and puts a good backup in its place.
        SaveCoins(3);
        SaveCoins(4);
        File.Delete(StoreFile);
        Restart();
        Assert.Equal(3, SettingsStore.GetInt("coins"));
    }

    [Fact]
    public void With_the_backup_damaged_too_the_game_starts_afresh_and_overwrites_no_evidence()
    {
        // The name is taken, so newly damaged files have to go elsewhere and leave this text as it
        // is.
        File.WriteAllText(StoreFile + ".damaged-1", "from last week");
        File.WriteAllText(StoreFile, "{");
        File.WriteAllText(StoreFile + ".bak", "}");

        Restart();

        Assert.False(SettingsStore.HasKey("coins"));
        var kept = Directory.GetFiles(DataFolder).Select(File.ReadAllText).Order(StringComparer.Ordinal);
        // Exactly three files remain, so the start itself has written no new store.
        Assert.Equal(["from last week", "{", "}"], kept);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_the_game_goes_on()
    {
        // Permissions do not stop root; a file in the folder's way stops everyone.
        var obstacle = Path.Combine(DataFolder, "obstacle");
        File.WriteAllText(obstacle, "");
        // A folder below a plain file cannot be made, so each save fails.
        Restart(host => host with { DataFolder = Path.Combine(obstacle, "data") });

        SaveCoins(1);
        SaveCoins(2);

        // The value lives on in memory, and the two failed saves give a single log entry.
        Assert.Equal(2, SettingsStore.GetInt("coins"));
        Assert.Contains("Cannot write", Assert.Single(Logged).Message);
    }

    [Fact]
    public void A_write_that_failed_is_tried_again_on_quitting()
    {
        // A folder under the name of the temporary file makes the write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(StoreFile + ".tmp");
        SaveCoins(7);
        obstacle.Delete();

        // Nothing is set after the failure, so the value must still count as unsaved for quitting
        // to write it.
        Stage.Quit();
        Restart();

        Assert.Equal(7, SettingsStore.GetInt("coins"));
    }

    /// <summary>The text as UTF-8: <c>DEEP</c> stands for an array nested 65 deep, <c>FF</c> for a byte 0xff.</summary>
    private static byte[] Damaged(string text) => text
        .Replace("DEEP", new string('[', 65) + new string(']', 65), StringComparison.Ordinal)
        .Split("FF")
        .Select(Encoding.UTF8.GetBytes)
        .Aggregate((before, after) => [.. before, 0xff, .. after]);

    /// <summary>Starts and ends a game on a thread of its own, where a hang fails the test and stops no run.</summary>
    private void StartsAside(TimeSpan patience)
    {
        // An exception that left the thread would end the test process, so it is handed over to
        // the caller's thread.
        Exception? failure = null;
        var start = new Thread(() =>
        {
            try
            {
                var host = new HostSetup
                {
                    DataFolder = DataFolder,
                    Assets = new BakedAssets(BakedAssets.UsualFolder),
                    OnLog = Logged.Add,
                };
                new Stage(Catalog, host).Dispose();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        })
        { IsBackground = true };
        start.Start();

        // Join comes before the look at failure, which is settled only when the thread has ended.
        Assert.True(start.Join(patience), $"The game did not start in {patience.TotalSeconds} s.");
        Assert.Null(failure);
    }

    private void PutInPlace(string file, string what)
    {
        var pipe = Path.Combine(DataFolder, "pipe");
        if (what.Contains("pipe", StringComparison.Ordinal)) MakePipe(pipe);

        // The huge file is sound JSON, but its spaces alone number MostBytes, so only the size
        // speaks against it. What names no pipe is a device path to link to.
        if (what == "huge") File.WriteAllText(file, $"{{ \"coins\": 5{new string(' ', SafeFile.MostBytes)}}}");
        else if (what == "link to a pipe") File.CreateSymbolicLink(file, pipe);
        else if (what != "pipe") File.CreateSymbolicLink(file, what);
        else File.Move(pipe, file);
    }

    private static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        // The pipe must exist before it is linked or moved.
        mkfifo.WaitForExit();
    }

    private void SaveCoins(int coins)
    {
        SettingsStore.Set("coins", coins);
        Step();
    }
}
