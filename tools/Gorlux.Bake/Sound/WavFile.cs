/*
 * Writes channels as a 16-bit PCM WAV file at the synthesiser's rate: the header field by field,
 * then all samples in one block. The sizes are worked out first, as the header precedes the data.
 * They come from the first channel, so the others must be as long.
 */
using System.Runtime.InteropServices;

namespace Gorlux.Bake.Sound;

/// <summary>Writes the form that <see cref="SoundClip"/> reads.</summary>
internal static class WavFile
{
    private const int FormatBytes = 16;
    private const short PlainSamples = 1;
    private const short BitsPerSample = 16;

    /// <summary>The tag and the size at the very start, which that size leaves out.</summary>
    private const int LeadBytes = 8;

    public static void Write(string path, float[][] channels)
    {
        // A frame is one sample from each channel: 4 bytes in stereo.
        var frameBytes = (short)(channels.Length * sizeof(short));
        var dataBytes = channels[0].Length * frameBytes;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(SoundClip.HeaderBytes - LeadBytes + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(PlainSamples);
        file.Write((short)channels.Length);
        file.Write(Signal.Rate);
        file.Write(Signal.Rate * frameBytes);
        file.Write(frameBytes);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(dataBytes);
        var samples = new short[channels[0].Length * channels.Length];
        foreach (var (side, channel) in channels.Index())
        {
            // Channels are interleaved: in stereo, sample 3 of channel 1 lands at 3 * 2 + 1 = 7.
            for (var i = 0; i < channel.Length; i++) samples[i * channels.Length + side] = Quantised(channel[i]);
        }

        file.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
    }

    /// <summary>
    /// Clamping comes first, as a louder sample would not fit a short. Full scale is 32767 either
    /// way.
    /// </summary>
    private static short Quantised(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
