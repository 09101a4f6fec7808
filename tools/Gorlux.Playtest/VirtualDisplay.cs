using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gorlux.Playtest;

/// <summary>An X server of our own that nobody sees.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string Variable = "DISPLAY";
    private const int Terminate = 15;

    private readonly Process _server;

    public VirtualDisplay()
    {
        // The server picks a free number, and prints it when it is ready for clients.
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            _server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new PlaytestException("Xvfb is not installed; ./test installs it.");
        }

        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new PlaytestException("Xvfb did not start."));
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display if it has none.</summary>
    public static VirtualDisplay? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || IsSet(Variable) || IsSet("WAYLAND_DISPLAY")) return null;

        // .NET keeps its own copy of the environment, which native libraries do not see.
        var display = new VirtualDisplay();
        SetNativeVariable(Variable, display.Name, overwrite: 1);
        return display;
    }

    public void Dispose()
    {
        // Unlike Process.Kill, this lets it remove its socket.
        Signal(_server.Id, Terminate);
        _server.WaitForExit();
        _server.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
