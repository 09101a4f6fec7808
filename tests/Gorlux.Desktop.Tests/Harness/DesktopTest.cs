using System.Diagnostics;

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

    protected RunningGame Start(string program, params string[] arguments) => new(
        Spawn("dotnet", [Path.Combine(AppContext.BaseDirectory, program), "--data", DataFolder, .. arguments]),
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
