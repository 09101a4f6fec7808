using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gorlux.Desktop;

/// <summary>
/// Adds up the playing tracks into one stream and keeps its peaks under the <see cref="Limiter"/>'s ceiling. The
/// device library's own thread asks for each stretch as the device needs it, so what is heard never waits on a thread
/// of the game's, and a new track is heard from the next stretch asked for.
/// </summary>
internal sealed class Mixer : IDisposable
{
    /// <summary>The bake's. A clip at another rate is resampled.</summary>
    public const int Rate = 32000;

    private const int Channels = 2;

    /// <summary>The stretch is mixed in pieces of this many frames, whatever the device asks for.</summary>
    private const int PieceFrames = 256;

    /// <summary>More than ever play at once: past this, a new track waits for room.</summary>
    private const int MostTracks = 256;

    /// <summary>
    /// Lifts the whole mix. The effects are baked to a common peak and played at most at it, so this is what lets
    /// them be loud enough; the limiter takes what goes over.
    /// </summary>
    private const float MasterDecibels = 3;

    private readonly float _master = MathF.Pow(10, MasterDecibels / 20);
    private readonly float[] _sum = new float[PieceFrames * Channels];

    /// <summary>Tracks on their way from the game's thread, which only writes the tail, to the mixing, which reads.</summary>
    private readonly Track?[] _arriving = new Track?[MostTracks];

    private readonly Track?[] _tracks = new Track?[MostTracks];
    private readonly Output? _device;
    private int _arrivingHead, _arrivingTail, _count;
    private volatile bool _isRestarted = true;

    /// <summary>A mixer that nothing asks but the caller of <see cref="Feed"/>.</summary>
    /// <param name="headroomSeconds">What the device holds beyond each stretch that it asks for.</param>
    public Mixer(double headroomSeconds)
    {
        Breaks = new BreakWatch(headroomSeconds, Rate);
    }

    private Mixer(Output device)
        : this(device.HeadroomSeconds)
    {
        _device = device;
    }

    /// <summary>What it did, which is only read once the mixer is closed.</summary>
    public Limiter Limiter { get; } = new(Rate);

    /// <summary>The stretches that came too late for the device, which a listener hears as gaps.</summary>
    public BreakWatch Breaks { get; }

    /// <summary>What the mixing threw, if it ever did; from then on it is silent.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Null when there is no sound device.</summary>
    public static Mixer? Open()
    {
        if (Output.Open() is not { } device) return null;

        try
        {
            return new Mixer(device).Started();
        }
        catch (EntryPointNotFoundException)
        {
            // A library without callback buffers cannot be fed this way.
            device.Dispose();
            return null;
        }
    }

    /// <summary>From the game's thread. A track that finds no room ends at once.</summary>
    public void Add(Track track)
    {
        var tail = _arrivingTail;
        var next = (tail + 1) % MostTracks;
        if (next == Volatile.Read(ref _arrivingHead))
        {
            track.Stop();
            return;
        }

        _arriving[tail] = track;
        Volatile.Write(ref _arrivingTail, next);
        Wake();
    }

    /// <summary>From the game's thread, once nothing is heard: the device library stops asking for more.</summary>
    public void Rest() => _device?.Rest();

    /// <summary>From the game's thread, before something is heard again.</summary>
    public void Wake()
    {
        if (_device is null || !_device.IsResting) return;

        _isRestarted = true;
        _device.Wake();
    }

    /// <summary>
    /// Fills a stretch that the device asked for at that moment on the <see cref="Stopwatch"/>. It takes no lock and
    /// makes nothing, so that it can run on the device library's thread.
    /// </summary>
    public void Feed(Span<short> output, long timestamp)
    {
        if (_isRestarted)
        {
            _isRestarted = false;
            Breaks.Restart();
        }

        Breaks.Asked(timestamp, output.Length / Channels);
        TakeArrivals();
        for (var piece = output; !piece.IsEmpty;)
        {
            var samples = Math.Min(piece.Length, _sum.Length);
            var sum = _sum.AsSpan(0, samples);
            sum.Clear();
            for (var i = _count - 1; i >= 0; i--)
            {
                if (!_tracks[i]!.MixInto(sum)) Drop(i);
            }

            foreach (ref var sample in sum) sample *= _master;
            Limiter.Process(sum, piece[..samples]);
            piece = piece[samples..];
        }
    }

    public void Dispose() => _device?.Dispose();

    private Mixer Started()
    {
        _device!.Start(this);
        return this;
    }

    private void TakeArrivals()
    {
        var (head, tail) = (_arrivingHead, Volatile.Read(ref _arrivingTail));
        for (; head != tail && _count < MostTracks; head = (head + 1) % MostTracks)
        {
            _tracks[_count++] = _arriving[head];
            _arriving[head] = null;
        }

        Volatile.Write(ref _arrivingHead, head);
    }

    private void Drop(int index)
    {
        _tracks[index] = _tracks[--_count];
        _tracks[_count] = null;
    }

    /// <summary>The device library's call for more: it must be filled whole, or the library takes it as the end.</summary>
    [UnmanagedCallersOnly]
    private static unsafe int Ask(nint mixer, nint data, int bytes)
    {
        var output = new Span<short>((void*)data, bytes / sizeof(short));
        var self = (Mixer)GCHandle.FromIntPtr(mixer).Target!;
        if (self.Failure is not null)
        {
            output.Clear();
            return bytes;
        }

        try
        {
            self.Feed(output[..(output.Length / Channels * Channels)], Stopwatch.GetTimestamp());
        }
        catch (Exception exception)
        {
            // Nothing may leave this call; the game's thread reports it.
            self.Failure = exception;
            output.Clear();
        }

        return bytes;
    }

    /// <summary>The device, its one source and the buffer whose samples come from <see cref="Ask"/>.</summary>
    private sealed class Output : IDisposable
    {
        private readonly nint _device, _context;
        private uint _source, _buffer;
        private GCHandle _mixer;

        private Output(nint device, nint context) => (_device, _context) = (device, context);

        public bool IsResting { get; private set; } = true;

        /// <summary>What the device holds beyond the stretch that it asks for, as its library reckons it.</summary>
        public double HeadroomSeconds
        {
            get
            {
                var nanoseconds = 0L;
                OpenAl.GetInteger64(_device, OpenAl.DeviceLatency, 1, ref nanoseconds);
                if (nanoseconds > 0) return nanoseconds / 1e9;

                // Without that word, one period.
                OpenAl.GetInteger(_device, OpenAl.Refresh, 1, out var refresh);
                return 1.0 / Math.Max(refresh, 1);
            }
        }

        public static Output? Open()
        {
            try
            {
                var device = OpenAl.OpenDevice(null);
                if (device == 0) return null;

                var context = OpenAl.CreateContext(device, null);
                if (context != 0) return new Output(device, context);

                OpenAl.CloseDevice(device);
                return null;
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                return null;
            }
        }

        public unsafe void Start(Mixer mixer)
        {
            _mixer = GCHandle.Alloc(mixer);
            Current();
            OpenAl.GenBuffers(1, out _buffer);
            OpenAl.BufferCallback(_buffer, OpenAl.FormatStereo16, Rate, &Ask, GCHandle.ToIntPtr(_mixer));
            OpenAl.GenSources(1, out _source);
            OpenAl.SetSource(_source, OpenAl.Buffer, (int)_buffer);
        }

        public void Wake()
        {
            Current();
            OpenAl.Play(_source);
            IsResting = false;
        }

        public void Rest()
        {
            if (IsResting) return;

            Current();
            OpenAl.Stop(_source);
            IsResting = true;
        }

        public void Dispose()
        {
            Current();
            OpenAl.Stop(_source);
            OpenAl.DeleteSources(1, ref _source);
            OpenAl.DeleteBuffers(1, ref _buffer);
            OpenAl.SetThreadContext(0);
            OpenAl.DestroyContext(_context);
            OpenAl.CloseDevice(_device);
            if (_mixer.IsAllocated) _mixer.Free();
        }

        /// <summary>The calls go to this device's context on whichever thread makes them.</summary>
        private void Current() => OpenAl.SetThreadContext(_context);
    }
}
