namespace Gorlux.Desktop;

/// <summary>
/// Reads the playing music from its files on a thread of its own, which sleeps until a stream runs low: about once a
/// second while music plays, and never while none does.
/// </summary>
internal sealed class MusicReader : IDisposable
{
    private readonly SemaphoreSlim _wanted = new(0);
    private readonly Thread _thread;
    private MusicStream[] _streams = [];
    private int _isWoken;
    private volatile bool _isClosing;

    public MusicReader()
    {
        _thread = new Thread(Run) { IsBackground = true, Name = "Music" };
        _thread.Start();
    }

    /// <summary>From the game's thread, never the mixer's: the reader's wait holds a lock that this takes.</summary>
    public void Wake()
    {
        if (Interlocked.Exchange(ref _isWoken, 1) == 0) _wanted.Release();
    }

    public void Add(MusicStream stream)
    {
        lock (_thread) _streams = [.. _streams, stream];
        Wake();
    }

    public void Remove(MusicStream stream)
    {
        lock (_thread) _streams = Array.FindAll(_streams, other => other != stream);
    }

    public void Dispose()
    {
        _isClosing = true;
        _wanted.Release();
        _thread.Join();
        _wanted.Dispose();
    }

    private void Run()
    {
        while (true)
        {
            _wanted.Wait();
            if (_isClosing) return;

            Volatile.Write(ref _isWoken, 0);
            foreach (var stream in Volatile.Read(ref _streams)) stream.ReadAhead();
        }
    }
}
