using System.Diagnostics;

namespace Gorlux.Playtest;

/// <summary>Runs a <see cref="WindowWalk"/> in a process of its own, on a display without a graphics card.</summary>
internal static class WindowBench
{
    /// <summary>As the first argument, it turns this tool into the game. The other arguments are the game's.</summary>
    public const string ChildCommand = "bench-window";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>This tool's own program, which a child command turns into the game.</summary>
    public static string Tool =>
        Path.ChangeExtension(typeof(WindowBench).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);

    public static int RunChild(string[] arguments) => Desktop.Program.Run(arguments, watcher: new WindowWalk());

    public static Dictionary<string, double> Measure()
    {
        using var display = OperatingSystem.IsLinux() ? new VirtualDisplay() : null;
        var data = Directory.CreateTempSubdirectory("gorlux-");
        try
        {
            return Measure(StartInfo(display, data));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static ProcessStartInfo StartInfo(VirtualDisplay? display, DirectoryInfo data)
    {
        var start = new ProcessStartInfo(Tool, [ChildCommand, "--data", data.FullName, "--seed", "1"])
        {
            RedirectStandardOutput = true,
        };
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment.Remove("WAYLAND_DISPLAY");

        // The sounds are loaded and mixed as usual, but nobody hears them.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        return start;
    }

    private static Dictionary<string, double> Measure(ProcessStartInfo start)
    {
        var figures = new Dictionary<string, double>();
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        using var watchdog = new Timer(_ => game.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line == WindowWalk.FirstPicture) figures["first_frame_ms"] = watch.ElapsedMilliseconds;
            else if (Figures.Parse(line) is var (name, value)) figures[name] = value;
        }

        game.WaitForExit();
        return game.ExitCode == 0 ? figures : throw new PlaytestException("The game did not get through its walk.");
    }
}
