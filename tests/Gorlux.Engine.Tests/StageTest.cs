namespace Gorlux.Engine.Tests;

/// <summary>Gives each test an empty stage, and fails the test if a hook threw or an error was logged.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest() => Stage = Start();

    protected Catalog Catalog { get; } = new();
    protected List<LogEntry> Logged { get; } = [];
    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("gorlux-").FullName;
    protected Stage Stage { get; private set; }

    public void Dispose()
    {
        Stage.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.DoesNotContain(Logged, entry => entry.Type is LogType.Error or LogType.Exception);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Stage.Step();
    }

    /// <summary>Kills the game and starts another on the same data folder.</summary>
    protected void Restart(Func<HostSetup, HostSetup>? change = null)
    {
        Stage.Dispose();
        Stage = Start(change);
    }

    private Stage Start(Func<HostSetup, HostSetup>? change = null)
    {
        var host = new HostSetup
        {
            DataFolder = DataFolder,
            Assets = new BakedAssets(BakedAssets.UsualFolder),
            OnLog = Logged.Add,
        };
        return new Stage(Catalog, change?.Invoke(host) ?? host);
    }
}
