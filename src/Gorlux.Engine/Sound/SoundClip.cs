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

    public static SoundClip Read(string name, string path)
    {
        using var file = File.OpenRead(path);
        Span<byte> header = stackalloc byte[HeaderBytes];
        file.ReadExactly(header);
        var channels = BinaryPrimitives.ReadInt16LittleEndian(header[ChannelsAt..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(header[SampleRateAt..]);
        return new SoundClip(name, path, rate, channels, (file.Length - HeaderBytes) / (2f * channels * rate));
    }
}
