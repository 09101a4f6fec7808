using System.Diagnostics;

namespace Gorlux.Desktop.Tests;

/// <summary>
/// A PulseAudio server of the test's own, in its folder, with one sink that plays to nothing and whose monitor can be
/// recorded. It may be killed and started again, as a desktop's sound service restarts.
/// </summary>
internal sealed class PulseServer : IDisposable
{
    private static readonly string[] Tools = ["pulseaudio", "pactl", "parec"];
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly string _folder;
    private readonly List<Process> _recorders = [];
    private Process? _server;

    public PulseServer(string folder)
    {
        _folder = Directory.CreateDirectory(folder).FullName;
        Start();
    }

    public static bool IsInstalled => Tools.All(tool => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, tool))));

    /// <summary>For <c>PULSE_SERVER</c>.</summary>
    public string Address => "unix:" + Path.Combine(_folder, "socket");

    /// <summary>Returns once it answers.</summary>
    public void Start()
    {
        _server = Spawn("pulseaudio",
        [
            "--daemonize=no", "--use-pid-file=no", "--exit-idle-time=-1", "--disable-shm=yes", "--log-level=error",
            // Only these modules, and no configuration of the machine's.
            "-n", "-L", $"module-native-protocol-unix socket={Path.Combine(_folder, "socket")} auth-anonymous=1",
            "-L", "module-null-sink sink_name=out",
        ]);
        for (var waited = Stopwatch.StartNew(); !Answers(); Thread.Sleep(50))
        {
            Assert.True(waited.Elapsed < Patience && !_server.HasExited, "The sound server did not start.");
        }
    }

    /// <summary>Ends it at once, with no word to its clients.</summary>
    public void Kill()
    {
        _server?.Kill();
        _server?.WaitForExit();
        _server?.Dispose();
        _server = null;
    }

    /// <summary>Writes all that the sink plays, as 16-bit stereo at 44.1 kHz, until the server ends.</summary>
    public void Record(string file)
    {
        var recorder = Spawn("sh",
            ["-c", $"""exec parec -d out.monitor --raw --format=s16le --rate=44100 --channels=2 > "{file}" """]);
        _recorders.Add(recorder);
    }

    public void Dispose()
    {
        Kill();
        foreach (var recorder in _recorders)
        {
            if (!recorder.HasExited) recorder.Kill();
            recorder.Dispose();
        }
    }

    private bool Answers()
    {
        using var info = Spawn("pactl", ["info"]);
        info.WaitForExit();
        return info.ExitCode == 0;
    }

    /// <remarks>It runs as root here, which it allows with a warning, and it finds no session bus.</remarks>
    private Process Spawn(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        (start.Environment["HOME"], start.Environment["PULSE_SERVER"]) = (_folder, Address);
        (start.Environment["PULSE_RUNTIME_PATH"], start.Environment["XDG_CONFIG_HOME"]) = (_folder, _folder);
        var process = Process.Start(start)!;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }
}
