using System.Runtime.InteropServices;
using Gorlux.Content;
using Gorlux.Core;
using Gorlux.Desktop.Services;

namespace Gorlux.Desktop;

public static class Program
{
    public static int Main(string[] arguments) => Run(arguments);

    /// <summary>The whole program. Returns its exit code.</summary>
    /// <param name="changeCatalog">For a host that brings scenes of its own.</param>
    /// <param name="watcher">For a host that measures the window.</param>
    public static int Run(string[] arguments, Action<Catalog>? changeCatalog = null, IWindowWatcher? watcher = null)
    {
        try
        {
            CommandLine.Run(arguments, options => Play(options, changeCatalog, watcher));
            return 0;
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine($"Gorlux: {exception.Message}");
            if (exception.ShowsOnScreen) MessageBox.Show(exception.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options, Action<Catalog>? changeCatalog, IWindowWatcher? watcher)
    {
        _ = Task.Run(() => XML.Prepare(Progress.Sections));
        var assets = InstalledAssets.Open(GameCatalog.Create().Templates.ContainsKey);
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        using var log = LogFile.Create(options.DataFolder);
        var speakers = new Speakers();
        var launcher = new Launcher(options, assets)
        {
            Speakers = speakers,
            Platform = new DesktopPlatform(),
            OnLog = log.Write,
            ChangeCatalog = changeCatalog,
        };
        using var stage = launcher.Start();
        Log.Info($"Started with the seed {options.Seed}.");
        using var interrupted = QuitOn(PosixSignal.SIGINT, stage);
        using var terminated = QuitOn(PosixSignal.SIGTERM, stage);
        using var hungUp = QuitOn(PosixSignal.SIGHUP, stage);
        GameWindow.Play(stage, speakers, options.WindowSize, watcher);
    }

    /// <summary>
    /// Ctrl+C, logging out and closing the terminal save the game as closing the window does. A second signal is not
    /// held up.
    /// </summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Stage stage)
    {
        var received = 0;
        return PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = ++received == 1;
            stage.Post(Device.Quit);
        });
    }
}
