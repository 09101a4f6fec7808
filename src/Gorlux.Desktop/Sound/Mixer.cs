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
    /// A device that has asked for nothing in this time, while it was meant to play, is taken as gone: it would have
    /// asked fifty times over.
    /// </summary>
    private static readonly long PatienceTicks = Stopwatch.Frequency;

    /// <summary>How often the device's headroom is read again, which settles after it starts.</summary>
    private static readonly long HeadroomTicks = Stopwatch.Frequency;

    /// <summary>
    /// Lifts the whole mix. The effects are baked to a common peak and played at most at it, so this is what lets
    /// them be loud enough; the limiter takes what goes over.
    /// </summary>
    private const float MasterDecibels = 3;

    /// <summary>After a device came back, the mix comes in over a fade, from wherever the playing was.</summary>
    private const int FadeInFrames = (int)(Track.FadeSeconds * Rate);

    private readonly float _master = MathF.Pow(10, MasterDecibels / 20);
    private readonly float[] _sum = new float[PieceFrames * Channels];

    /// <summary>Tracks on their way from the game's thread, which only writes the tail, to the mixing, which reads.</summary>
    private readonly Track?[] _arriving = new Track?[MostTracks];

    private readonly Track?[] _tracks = new Track?[MostTracks];
    private readonly SoundDevice? _device;
    private int _arrivingHead, _arrivingTail, _count, _fadedIn = FadeInFrames;
    private long _lastAsked, _nextHeadroom;
    private bool _isResting = true;
    private volatile bool _isRestarted = true, _isBack;

    /// <summary>A mixer that nothing asks but the caller of <see cref="Feed"/>.</summary>
    /// <param name="headroomSeconds">What the device holds beyond each stretch that it asks for.</param>
    public Mixer(double headroomSeconds)
    {
        Breaks = new BreakWatch(headroomSeconds, Rate);
    }

    private Mixer(SoundDevice device)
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
    public static unsafe Mixer? Open()
    {
        if (SoundDevice.Open() is not { } device) return null;

        try
        {
            var mixer = new Mixer(device);
            device.Start(mixer, &Ask);
            return mixer;
        }
        catch (EntryPointNotFoundException)
        {
            // A library without callback buffers cannot be fed this way.
            device.Dispose();
            return null;
        }
    }

    /// <summary>
    /// From the game's thread. False when there is no room for it: then the mixer never plays it, and the caller ends
    /// it.
    /// </summary>
    public bool Add(Track track)
    {
        var tail = _arrivingTail;
        var next = (tail + 1) % MostTracks;
        if (next == Volatile.Read(ref _arrivingHead)) return false;

        _arriving[tail] = track;
        Volatile.Write(ref _arrivingTail, next);
        return true;
    }

    /// <summary>
    /// From the game's thread: whether the device plays what it is given, or rests as it was told to. It does not
    /// when it has gone, when it has stopped asking, or when the mixing has failed.
    /// </summary>
    public bool IsHeard(long now) => Failure is null && _device is not { IsLost: true } &&
        (_isResting || now - Volatile.Read(ref _lastAsked) < PatienceTicks);

    /// <summary>From the game's thread, once a picture: keeps the device there, and its headroom known.</summary>
    public void Watch(long now)
    {
        if (_device is null) return;

        if (_device.Watch(now))
        {
            // Its first ask is a new start, and it has the time to make it.
            (_isBack, _isRestarted) = (true, true);
            Volatile.Write(ref _lastAsked, now);
            _nextHeadroom = now;
            _device.Resume();
        }

        if (_device.IsLost || now < _nextHeadroom) return;

        _nextHeadroom = now + HeadroomTicks;
        Breaks.HeadroomSeconds = _device.HeadroomSeconds;
    }

    /// <summary>From the game's thread, once nothing is heard: the device library stops asking for more.</summary>
    public void Rest()
    {
        if (_isResting) return;

        _isResting = true;
        _device?.Rest();
    }

    /// <summary>From the game's thread, before something is heard again.</summary>
    public void Wake(long now)
    {
        if (!_isResting) return;

        (_isResting, _isRestarted) = (false, true);
        Volatile.Write(ref _lastAsked, now);
        _device?.Wake();
    }

    /// <summary>
    /// Fills a stretch that the device asked for at that moment on the <see cref="Stopwatch"/>. It takes no lock and
    /// makes nothing, so that it can run on the device library's thread.
    /// </summary>
    public void Feed(Span<short> output, long timestamp)
    {
        Volatile.Write(ref _lastAsked, timestamp);
        if (_isRestarted)
        {
            _isRestarted = false;
            Breaks.Restart();
        }

        if (_isBack)
        {
            _isBack = false;
            _fadedIn = 0;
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
            if (_fadedIn < FadeInFrames) FadeIn(piece[..samples]);
            piece = piece[samples..];
        }
    }

    public void Dispose() => _device?.Dispose();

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

    private void FadeIn(Span<short> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length && _fadedIn < FadeInFrames; i += Channels, _fadedIn++)
        {
            var gain = (float)_fadedIn / FadeInFrames;
            stereo[i] = (short)(stereo[i] * gain);
            stereo[i + 1] = (short)(stereo[i + 1] * gain);
        }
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
}
