namespace Gorlux.Desktop;

/// <summary>
/// Adds up the playing tracks into one stream, keeps its peaks under the <see cref="Limiter"/>'s ceiling and feeds it
/// to the sound device, on a thread of its own: a slow frame of the game is never heard.
/// </summary>
internal sealed class Mixer : IDisposable
{
    /// <summary>The bake's. A clip at another rate is resampled.</summary>
    public const int Rate = 32000;

    private const int Channels = 2;

    /// <summary>Five milliseconds.</summary>
    private const int BlockFrames = Rate / 200;

    /// <summary>What the device holds ahead: the longest that an effect waits to be heard, or the thread may.</summary>
    private const int QueuedBlocks = 8;

    /// <summary>
    /// Lifts the whole mix. The effects are baked to a common peak and played at most at it, so this is what lets
    /// them be loud enough; the limiter takes what goes over.
    /// </summary>
    private const float MasterDecibels = 3;

    private const int NapMilliseconds = 2;
    private const int UsualTracks = 64;

    private readonly nint _device, _context;
    private readonly List<Track> _tracks = new(UsualTracks);
    private readonly float[] _sum = new float[BlockFrames * Channels];
    private readonly short[] _output = new short[BlockFrames * Channels];
    private readonly float _master = MathF.Pow(10, MasterDecibels / 20);
    private readonly Thread _thread;
    private volatile bool _isClosing;

    private Mixer(nint device, nint context)
    {
        (_device, _context) = (device, context);
        _thread = new Thread(Run) { IsBackground = true, Name = "Sound", Priority = ThreadPriority.AboveNormal };
        _thread.Start();
    }

    /// <summary>What it did, which is only read once the mixer is closed.</summary>
    public Limiter Limiter { get; } = new(Rate);

    /// <summary>How often the device had played all that it held before the thread came back, which is heard.</summary>
    public int Gaps { get; private set; }

    /// <summary>Null when there is no sound device.</summary>
    public static Mixer? Open()
    {
        try
        {
            var device = OpenAl.OpenDevice(null);
            if (device == 0) return null;

            var context = OpenAl.CreateContext(device, null);
            if (context != 0) return new Mixer(device, context);

            OpenAl.CloseDevice(device);
            return null;
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    public void Add(Track track)
    {
        lock (_tracks) _tracks.Add(track);
    }

    public void Dispose()
    {
        _isClosing = true;
        _thread.Join();
        OpenAl.DestroyContext(_context);
        OpenAl.CloseDevice(_device);
    }

    private void Run()
    {
        OpenAl.SetThreadContext(_context);
        OpenAl.GenSources(1, out var source);
        var buffers = new uint[QueuedBlocks];
        OpenAl.GenBuffers(QueuedBlocks, buffers);
        foreach (var buffer in buffers) Feed(source, buffer);

        OpenAl.Play(source);
        while (!_isClosing)
        {
            OpenAl.GetSource(source, OpenAl.BuffersProcessed, out var played);
            for (; played > 0; played--)
            {
                var buffer = 0u;
                OpenAl.UnqueueBuffers(source, 1, ref buffer);
                Feed(source, buffer);
            }

            // A source that has run dry stands still until it is started again.
            OpenAl.GetSource(source, OpenAl.SourceState, out var state);
            if (state != OpenAl.Playing)
            {
                OpenAl.Play(source);
                Gaps++;
            }

            Thread.Sleep(NapMilliseconds);
        }

        OpenAl.Stop(source);
        OpenAl.DeleteSources(1, ref source);
        OpenAl.DeleteBuffers(QueuedBlocks, buffers);
        OpenAl.SetThreadContext(0);
    }

    private void Feed(uint source, uint buffer)
    {
        Array.Clear(_sum);
        lock (_tracks)
        {
            for (var i = _tracks.Count - 1; i >= 0; i--)
            {
                if (!_tracks[i].MixInto(_sum)) _tracks.RemoveAt(i);
            }
        }

        foreach (ref var sample in _sum.AsSpan()) sample *= _master;
        Limiter.Process(_sum, _output);
        OpenAl.BufferData(buffer, OpenAl.FormatStereo16, _output, _output.Length * sizeof(short), Rate);
        OpenAl.QueueBuffers(source, 1, ref buffer);
    }
}
