/*
 * Describes a sound by its format and length, and gets these from the file's header without
 * reading the samples. Read takes the first 44 bytes, checks the layout before the channels, rate
 * and size, and only then works out the length. AudioSource counts a clip that does not loop as
 * ended by that length.
 */
using System.Buffers.Binary;

namespace Gorlux.Engine.Sound;

/// <summary>
/// A baked sound: a WAV file of 16-bit samples with the plain 44-byte header. The host reads the samples.
/// </summary>
public sealed record SoundClip(string Name, string Path, int SampleRate, int Channels, float Seconds) : IAsset
{
    public const int HeaderBytes = 44;

    private const int ChannelsAt = 22;
    private const int SampleRateAt = 24;
    private const int FormatAt = 20;
    private const int BitsAt = 34;
    private const int DataTagAt = 36;
    private const int DataBytesAt = 40;
    private const short PlainSamples = 1;
    private const short BitsPerSample = 16;
    private const int BytesPerSample = BitsPerSample / 8;

    /// <summary>The rates that sound devices take.</summary>
    private const int LowestRate = 8000, HighestRate = 48000;

    private const int MostChannels = 2;

    /// <exception cref="InvalidDataException">It is not such a file, or not a whole one.</exception>
    public static SoundClip Read(string name, string path)
    {
        using var file = File.OpenRead(path);
        // Checked first so that a short file gives InvalidDataException rather than ReadExactly's
        // EndOfStreamException, and so that dataBytes below cannot be negative.
        if (file.Length < HeaderBytes) throw new InvalidDataException("is cut short");

        Span<byte> header = stackalloc byte[HeaderBytes];
        file.ReadExactly(header);
        var channels = BinaryPrimitives.ReadInt16LittleEndian(header[ChannelsAt..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(header[SampleRateAt..]);
        // The fixed offsets hold only for this layout: a file with another chunk before its data
        // has no "data" tag at byte 36 and is refused.
        var isPlain = header.StartsWith("RIFF"u8) && header[8..16].SequenceEqual("WAVEfmt "u8)
            && BinaryPrimitives.ReadInt16LittleEndian(header[FormatAt..]) == PlainSamples
            && BinaryPrimitives.ReadInt16LittleEndian(header[BitsAt..]) == BitsPerSample
            && header[DataTagAt..DataBytesAt].SequenceEqual("data"u8);
        if (!isPlain) throw new InvalidDataException("is not a WAV file of 16-bit samples");
        if (channels is < 1 or > MostChannels)
        {
            throw new InvalidDataException($"has {channels} channels, where a sound device takes one or two");
        }

        if (rate is < LowestRate or > HighestRate)
        {
            throw new InvalidDataException($"has a rate of {rate} Hz, which no sound device plays");
        }

        var frameBytes = BytesPerSample * channels;
        var dataBytes = file.Length - HeaderBytes;
        // The samples must fill the rest of the file in whole frames: in stereo a frame is 4
        // bytes, so 10 bytes are refused.
        if (BinaryPrimitives.ReadInt32LittleEndian(header[DataBytesAt..]) != dataBytes || dataBytes % frameBytes != 0)
        {
            throw new InvalidDataException("is cut short or longer than its header says");
        }

        // The range checks above keep the divisor between 16000 and 192000; 176400 bytes of stereo
        // at 44100 Hz give 1 second.
        return new SoundClip(name, path, rate, channels, dataBytes / (float)(frameBytes * rate));
    }
}
