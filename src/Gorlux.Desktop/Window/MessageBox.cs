using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Gorlux.Desktop;

/// <summary>The system's own message box, for what the player must know when the game has no window to say it in.</summary>
internal static class MessageBox
{
    private const uint Error = 0x10;
    private const string Title = "Gorlux";

    private static readonly PosixSignal[] Endings = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    /// <summary>Returns once the player has closed it, or at once where there is no display to show it on.</summary>
    public static void Show(string message)
    {
        // SDL would otherwise try every way that it knows of, and start programs to do it.
        if (OperatingSystem.IsLinux() && !Has("DISPLAY") && !Has("WAYLAND_DISPLAY")) return;

        var endings = OperatingSystem.IsLinux()
            ? Endings.Select(signal => PosixSignalRegistration.Create(signal, _ => EndChildren())).ToList()
            : [];
        try
        {
            Sdl.ShowSimpleMessageBox(Error, Title, message, window: 0);
        }
        finally
        {
            foreach (var ending in endings) ending.Dispose();
        }
    }

    private static bool Has(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    /// <summary>
    /// On X, SDL shows the box from a copy of this process that it forks and waits for. That copy has none of the
    /// runtime's threads, so it takes no signal but a kill, and would keep the box on the screen after this process
    /// had ended. The signal itself then ends this process as usual.
    /// </summary>
    private static void EndChildren()
    {
        var self = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(folder), CultureInfo.InvariantCulture, out var process)) continue;

            try
            {
                // "pid (name) state parent ...", where the name may hold spaces and brackets of its own.
                var status = File.ReadAllText(Path.Combine(folder, "stat"));
                var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
                if (fields.Length > 1 && fields[1] == self) Kill(process);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // It ended while it was being read.
            }
        }
    }

    /// <summary>With the one signal that cannot be caught.</summary>
    private static void Kill(int process)
    {
        try
        {
            using var child = Process.GetProcessById(process);
            child.Kill();
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            // It has ended already.
        }
    }

}
