using System.Diagnostics;

namespace Gorlux.Playtest;

/// <summary>
/// Runs a <see cref="LoudnessWalk"/> in a process of its own, whose sound library writes all that it plays to a file
/// in place of a device.
/// </summary>
internal static class LoudnessRecording
{
    /// <summary>As the first argument, it turns this tool into the game. The other arguments are the game's.</summary>
    public const string ChildCommand = "loudness-window";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    public static int RunChild(string[] arguments) =>
        Desktop.Program.Run(arguments, FightTrack.Plan, watcher: new LoudnessWalk());

    /// <summary>The game's word on its limiter, which it logs as it closes.</summary>
    private const string LimiterWord = "The limiter";

    /// <summary>What else the game says of its sound as it closes: the gaps that were heard, if any were.</summary>
    private static readonly string[] GapWords = ["The sound broke off", "The music waited"];

    /// <summary>
    /// Records into that file, and returns the stretches in it, and the game's own words on what the limiter did and
    /// on any gaps.
    /// </summary>
    public static (List<Stretch> Stretches, string Said) Make(string recording)
    {
        using var display = VirtualDisplay.StartIfNeeded();
        var folder = Directory.CreateTempSubdirectory("gorlux-");
        var stretches = Make(StartInfo(display, folder, Path.GetFullPath(recording)), folder);
        var log = File.ReadAllText(Path.Combine(folder.FullName, "data", "game.log"));
        folder.Delete(recursive: true);
        string[] words =
        [
            Said(log, LimiterWord) ?? "The game said nothing of its limiter.",
            .. GapWords.Select(word => Said(log, word)).OfType<string>(),
        ];
        return (stretches, string.Join('\n', words));
    }

    /// <summary>The rest of the log's line from those words on.</summary>
    private static string? Said(string log, string words)
    {
        var at = log.IndexOf(words, StringComparison.Ordinal);
        return at < 0 ? null : log[at..].Split('\n')[0];
    }

    private static ProcessStartInfo StartInfo(VirtualDisplay? display, DirectoryInfo folder, string recording)
    {
        var data = folder.CreateSubdirectory("data").FullName;
        var settings = Path.Combine(folder.FullName, "alsoft.conf");
        File.WriteAllLines(settings, ["[general]", "drivers=wave", "[wave]", $"file={recording}"]);

        var start = new ProcessStartInfo(WindowBench.Tool, [ChildCommand, "--data", data, "--seed", "1"])
        {
            RedirectStandardOutput = true,
        };
        if (display is not null) start.Environment["DISPLAY"] = display.Name;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("ALSOFT_DRIVERS");
        start.Environment["ALSOFT_CONF"] = settings;
        return start;
    }

    /// <summary>A game that fails leaves its folder, and its log in it.</summary>
    private static List<Stretch> Make(ProcessStartInfo start, DirectoryInfo folder)
    {
        using var game = Process.Start(start)!;
        using var watchdog = new Timer(_ => game.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        var lines = new List<string>();
        while (game.StandardOutput.ReadLine() is { } line) lines.Add(line);

        game.WaitForExit();
        return game.ExitCode == 0
            ? LoudnessWalk.Read(lines)
            : throw new PlaytestException($"The game did not get through its walk; its log is in {folder.FullName}.");
    }
}
