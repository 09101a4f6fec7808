using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Gorlux.Desktop;

/// <summary>The system's own message box, for what the player must know when the game has no window to say it in.</summary>
internal static class MessageBox
{
    private const uint Error = 0x10;
    private const string Title = "Gorlux";

    /// <summary>In characters. The box is as wide as its longest line, and would run off a small screen.</summary>
    private const int LineLength = 72;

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
            Sdl.ShowSimpleMessageBox(Error, Title, Wrap(message), window: 0);
        }
        finally
        {
            foreach (var ending in endings) ending.Dispose();
        }
    }

    /// <summary>Breaks the lines at spaces. A word longer than a line keeps a line of its own, whole.</summary>
    internal static string Wrap(string message) => string.Join('\n', message.Split('\n').Select(WrapLine));

    private static string WrapLine(string line)
    {
        var wrapped = new StringBuilder(line.Length);
        var lineStart = 0;
        foreach (var word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (wrapped.Length > lineStart)
            {
                var fits = wrapped.Length - lineStart + 1 + word.Length <= LineLength;
                wrapped.Append(fits ? ' ' : '\n');
                if (!fits) lineStart = wrapped.Length;
            }

            wrapped.Append(word);
        }

        return wrapped.ToString();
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
