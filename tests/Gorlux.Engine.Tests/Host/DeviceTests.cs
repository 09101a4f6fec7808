/*
 * Checks which links the engine hands to the system, and which config files it reads. Links are
 * caught by a Platform that Restart puts into the host. The config tests put something in the
 * file's place in the data folder and ask ServiceConfig for an address, where an empty string
 * means none. What is unfit to read must also leave a warning, and stay in its place.
 */
using System.Diagnostics;

namespace Gorlux.Engine.Tests.Host;

public sealed class DeviceTests : StageTest
{
    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("market://details?id=example.game", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_and_store_links_reach_the_system(string link, bool isOpened)
    {
        var platform = new Platform();
        Restart(host => host with { Platform = platform });

        Device.OpenLink(link);

        Assert.Equal(isOpened, platform.Opened is not null);
    }

    [Theory]
    [InlineData("""{ "feed": "http://example.com" }""", "http://example.com")]
    [InlineData("""{ "other": "x" }""", "")]
    [InlineData("{ oops", "")]
    public void A_service_has_no_address_unless_the_config_file_gives_one(string file, string address)
    {
        File.WriteAllText(Path.Combine(DataFolder, ServiceConfig.FileName), file);

        Assert.Equal(address, ServiceConfig.Get("feed"));
    }

    /// <summary>
    /// The file is written by hand, so what stands in its place may be anything. A pipe is fed by a writer that waits
    /// for a reader, so that a game that opened it would read its address instead of hanging.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("pipe")]
    [InlineData("link to a pipe")]
    [InlineData("huge")]
    public void What_has_no_end_or_is_far_too_long_in_the_config_files_place_is_not_read(string what)
    {
        var file = Path.Combine(DataFolder, ServiceConfig.FileName);
        var pipe = Path.Combine(DataFolder, "pipe");
        // Opening a pipe to write blocks until somebody opens it to read. As a background thread,
        // the writer cannot keep the test process alive if that never happens.
        var writer = new Thread(() => File.WriteAllText(pipe, """{ "feed": "http://example.com" }""")) { IsBackground = true };
        var isPipe = what.Contains("pipe", StringComparison.Ordinal);
        if (isPipe)
        {
            // The pipe must exist before the writer starts, or WriteAllText would create an
            // ordinary file under its name.
            using (var mkfifo = Process.Start("mkfifo", [pipe])) mkfifo.WaitForExit();
            writer.Start();
        }

        // The huge file is valid JSON with a megabyte of spaces before the last brace, so nothing
        // but its length speaks against it.
        if (what == "huge") File.WriteAllText(file, $$"""{ "feed": "http://example.com"{{new string(' ', 1 << 20)}}}""");
        else if (what == "pipe") File.Move(pipe, file);
        else File.CreateSymbolicLink(file, what == "link to a pipe" ? pipe : what);

        Assert.Equal("", ServiceConfig.Get("feed"));
        Assert.Contains(Logged, entry => entry.Type == LogType.Warning && entry.Message.StartsWith(
            $"{ServiceConfig.FileName} cannot be read and is ignored.", StringComparison.Ordinal));
        Assert.True(File.Exists(file));

        // Lets the writer go, which no game has read.
        if (!isPipe) return;
        // In the "pipe" case the pipe was moved to the config file's place, so it is read there.
        // It is read only while the writer lives, as opening a pipe that has no writer would block
        // in turn.
        if (writer.IsAlive) _ = File.ReadAllText(File.Exists(pipe) ? pipe : file);
        writer.Join();
    }

    /// <summary>
    /// Keeps the link instead of opening it, so null means that none came through.
    /// </summary>
    private sealed class Platform : IPlatform
    {
        public Uri? Opened { get; private set; }
        public bool IsOnline => true;
        public string Language => "en";

        public void KeepAwake() { }

        public void Copy(string text) { }

        public void Open(Uri link) => Opened = link;
    }
}
