using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Gorlux.Desktop;

/// <summary>
/// A long clip read from its file as it plays, a couple of seconds ahead, so that a piece of music never sits in
/// memory whole. The <see cref="MusicReader"/> tops it up when the game's thread sees it run low; the mixer only reads
/// what is there, and wakes no one.
/// </summary>
internal sealed class MusicStream : Samples, IDisposable
{
    /// <summary>About two seconds at the bake's rate, for a thread that must be woken to read.</summary>
    public const int WindowFrames = 1 << 16;

    /// <summary>The mixer asks for more once the frames ahead of it fall under this.</summary>
    private const int LowFrames = WindowFrames / 2;

    /// <summary>The frame after the one read, which a track blends with, must stay unwritten over.</summary>
    private const int Guard = 2;

    private readonly SafeFileHandle _file;
    private readonly MusicReader _reader;
    private readonly Lock _reading = new();
    private long _ready, _played;
    private int _starved;
    private Exception? _failure;
    private bool _isClosed;

    private MusicStream(SafeFileHandle file, SoundClip clip, long frames, bool loop, MusicReader reader)
        : base(new short[WindowFrames * clip.Channels], clip.Channels, clip.SampleRate, frames, loop)
    {
        (_file, _reader) = (file, reader);
    }

    public override long Ready => Volatile.Read(ref _ready);

    public override long Played
    {
        set => Volatile.Write(ref _played, value);
    }

    /// <summary>How often the mixer found nothing ready, which a listener hears as a gap in the music.</summary>
    public int TimesStarved => Volatile.Read(ref _starved);

    /// <summary>A reason it could not be read, once the reader has met one; the track then ends.</summary>
    public Exception? Failure
    {
        get => Volatile.Read(ref _failure);
        private set => Volatile.Write(ref _failure, value);
    }

    /// <summary>A clip that loops goes on for ever.</summary>
    private long ClipFramesToRead => Loop ? long.MaxValue : ClipFrames;

    /// <exception cref="IOException">The file cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be opened.</exception>
    /// <exception cref="InvalidDataException">The file has lost its samples since the game started.</exception>
    public static MusicStream Open(SoundClip clip, bool loop, MusicReader reader)
    {
        var file = File.OpenHandle(clip.Path);
        var frames = (RandomAccess.GetLength(file) - SoundClip.HeaderBytes) / (clip.Channels * sizeof(short));
        if (frames < 1)
        {
            file.Dispose();
            throw new InvalidDataException("It holds no sound.");
        }

        var stream = new MusicStream(file, clip, frames, loop, reader);
        reader.Add(stream);
        return stream;
    }

    /// <summary>From the game's thread, once a picture: wakes the reader as the playing nears what is read.</summary>
    public void KeepAhead()
    {
        var ready = Ready;
        if (ready - Volatile.Read(ref _played) < LowFrames && ready < ClipFramesToRead) _reader.Wake();
    }

    public override void Starved() => Interlocked.Increment(ref _starved);

    /// <summary>On the reader's thread: fills the room that the playing has left.</summary>
    public void ReadAhead()
    {
        lock (_reading)
        {
            if (_isClosed || Failure is not null) return;

            try
            {
                var ready = _ready;
                var until = Math.Min(Volatile.Read(ref _played) + WindowFrames - Guard, ClipFramesToRead);
                while (ready < until) ready += ReadFrames(ready, until);
                Volatile.Write(ref _ready, ready);
            }
            catch (Exception exception)
            {
                // Whatever has become of the file, the game goes on: this music stops, and the game says why.
                Failure = exception;
            }
        }
    }

    public void Dispose()
    {
        lock (_reading)
        {
            _isClosed = true;
            _file.Dispose();
        }

        _reader.Remove(this);
    }

    /// <summary>Reads from a frame of the playing onwards, no further than the end of the clip or of the room.</summary>
    private int ReadFrames(long from, long until)
    {
        var (inClip, slot) = (from % ClipFrames, (int)(from % WindowFrames));
        var frames = (int)Math.Min(Math.Min(until - from, ClipFrames - inClip), WindowFrames - slot);
        var bytes = MemoryMarshal.AsBytes(Held.AsSpan(slot * Channels, frames * Channels));
        var offset = SoundClip.HeaderBytes + inClip * Channels * sizeof(short);
        var read = 0;
        while (read < bytes.Length)
        {
            var got = RandomAccess.Read(_file, bytes[read..], offset + read);
            if (got == 0) throw new EndOfStreamException("The file ends before its header says.");

            read += got;
        }

        return frames;
    }
}
