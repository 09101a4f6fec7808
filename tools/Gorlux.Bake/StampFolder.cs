namespace Gorlux.Bake;

/// <summary>Remembers what each unit of work was made from and what it wrote. One bake holds it at a time.</summary>
internal sealed class StampFolder : IDisposable
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromMilliseconds(100);

    private readonly string _folder;
    private readonly FileStream _lock;

    public StampFolder(string folder)
    {
        _folder = Directory.CreateDirectory(folder).FullName;
        _lock = WaitForLock(Path.Combine(_folder, "lock"));
    }

    /// <summary>What the unit wrote, or null unless it was made from inputs with this fingerprint.</summary>
    public string[]? Read(string unit, string fingerprint) =>
        File.Exists(PathOf(unit))
        && File.ReadAllLines(PathOf(unit)) is [.. var outputs, var last]
        && last == fingerprint
            ? outputs
            : null;

    /// <summary>The fingerprint goes last, so that a stamp that was cut short matches nothing.</summary>
    public void Write(string unit, string fingerprint, string[] outputs) =>
        File.WriteAllLines(PathOf(unit), [.. outputs, fingerprint]);

    public void Erase(string unit) => File.Delete(PathOf(unit));

    public void Dispose() => _lock.Dispose();

    private string PathOf(string unit) => Path.Combine(_folder, Uri.EscapeDataString(unit) + ".stamp");

    private static FileStream WaitForLock(string path)
    {
        for (var waited = TimeSpan.Zero; ; waited += RetryDelay)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (waited < LongestWait)
            {
                Thread.Sleep(RetryDelay);
            }
        }
    }
}
