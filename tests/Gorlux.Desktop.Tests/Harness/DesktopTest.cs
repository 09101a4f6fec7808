using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Gorlux.Desktop.Tests;

/// <summary>Gives each test a display and a folder of its own, and starts programs on them.</summary>
public abstract class DesktopTest : IDisposable
{
    protected const string RealProgram = "Gorlux.Desktop.dll";
    protected const string ProbeProgram = "Gorlux.Desktop.Tests.dll";

    private readonly VirtualDisplay _display = new();

    protected DesktopTest()
    {
        DataFolder = Path.Combine(Scratch, "data");
        Variables = new() { ["DISPLAY"] = _display.Name, ["WAYLAND_DISPLAY"] = null, ["ALSOFT_DRIVERS"] = "null" };
    }

    protected string Scratch { get; } = Directory.CreateTempSubdirectory("gorlux-").FullName;
    protected string DataFolder { get; set; }

    /// <summary>Changes to the environment of what is started; null takes a variable away.</summary>
    protected Dictionary<string, string?> Variables { get; }

    public void Dispose()
    {
        _display.Dispose();
        Directory.Delete(Scratch, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <remarks>
    /// A terminal leaves its signals to the game, whatever a test runner started in the background ignores.
    /// </remarks>
    protected RunningGame Start(string program, params string[] arguments) =>
        new(Spawn("env", ["--default-signal=HUP,INT", "dotnet", .. Command(program, arguments)]), DataFolder);

    /// <summary>Like <see cref="Start"/>, and writes the system calls of those names to the file.</summary>
    /// <param name="calls">Such as "openat,fsync".</param>
    protected RunningGame StartTraced(string file, string calls, string program, params string[] arguments) =>
        new(Spawn("strace", ["-f", "-o", file, "-e", $"trace={calls}", "dotnet", .. Command(program, arguments)]),
            DataFolder);

    /// <summary>Runs one of X's tools to its end, and returns what it printed.</summary>
    protected byte[] Run(string tool, string arguments)
    {
        using var process = Spawn(tool, arguments.Split(' '));
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{tool} {arguments}: {process.StandardError.ReadToEnd()}");
        return output.ToArray();
    }

    protected Screenshot TakeScreenshot() => new(Run("xwd", "-root -silent"));

    /// <summary>The ids of the windows on the display that have that title.</summary>
    protected string[] WindowsTitled(string title)
    {
        // The system's message boxes are out of the reach of xdotool's search.
        var tree = Encoding.UTF8.GetString(Run("xwininfo", "-root -tree"));
        return [.. Regex.Matches(tree, $"""^ *(0x[0-9a-f]+) "{Regex.Escape(title)}":""", RegexOptions.Multiline)
            .Select(window => window.Groups[1].Value)];
    }

    private string[] Command(string program, string[] arguments) =>
        [Path.Combine(AppContext.BaseDirectory, program), "--data", DataFolder, .. arguments];

    private Process Spawn(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in Variables) start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
