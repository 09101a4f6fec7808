/*
 * Writes small WAV files, whole or damaged, to a folder of the test's own and loads them through a
 * fresh BakedAssets, to check which clips come out and what is logged. Wav builds a valid file in
 * memory, a test may spoil it, and Write puts it on disk before the assets are opened. Problems
 * must be logged as warnings, since StageTest fails on an error.
 */
using System.Buffers.Binary;

namespace Gorlux.Engine.Tests.Storage;

public sealed class BakedSoundTests : StageTest
{
    private const int Rate = 32000;
    /// <summary>
    /// At 32000 a second, 100 samples last 0.003125 seconds.
    /// </summary>
    private const int Samples = 100;

    /// <summary>
    /// BakedAssets is given the parent of this folder and finds "sound" below it.
    /// </summary>
    private string Sounds => Path.Combine(DataFolder, "baked", "sound");

    /// <param name="patchAt">Where a 16-bit number is put in the header: 0 the tag, 22 the channels, 24 the rate,
    /// 34 the bits of a sample; -1 for nowhere.</param>
    /// <param name="cutTo">The bytes kept: all for 0, and those before the last ones for a negative number.</param>
    [Theory]
    [InlineData(-1, 0, 20, "is cut short")]
    [InlineData(0, 0x5858, 0, "is not a WAV file of 16-bit samples")]
    [InlineData(34, 8, 0, "is not a WAV file of 16-bit samples")]
    [InlineData(22, 5, 0, "has 5 channels")]
    [InlineData(24, 0, 0, "has a rate of 0 Hz")]
    [InlineData(-1, 0, -3, "is cut short or longer than its header says")]
    public void A_damaged_sound_is_left_out_with_one_warning(int patchAt, short patch, int cutTo, string problem)
    {
        var file = Wav();
        if (patchAt >= 0) BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(patchAt), patch);
        // The patch is already in when the file is cut. A cutTo of 20 stops inside the header,
        // while -3 becomes ^3 and drops the last three bytes, so the sample data no longer matches
        // its stated length.
        Write("click", cutTo switch { > 0 => file[..cutTo], < 0 => file[..^-cutTo], _ => file });

        Assert.Empty(new BakedAssets(Path.GetDirectoryName(Sounds)!).SoundVariants("click"));

        var warning = Assert.Single(Logged);
        Assert.Equal(LogType.Warning, warning.Type);
        Assert.Contains($"click.wav {problem}", warning.Message, StringComparison.Ordinal);
        Assert.EndsWith("so it stays silent. Reinstall or rebuild the game.", warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_lost_variant_is_told_and_leaves_the_others_to_play()
    {
        Write("shot.1", Wav());
        Write("shot.2", Wav());

        var variants = new BakedAssets(Path.GetDirectoryName(Sounds)!).SoundVariants("shot");

        // Variants are numbered from 0, so the gap is noticed although both files that exist still
        // load, in order.
        Assert.Equal(["shot.1", "shot.2"], variants.Select(clip => clip.Name));
        Assert.Equal(Samples / (float)Rate, variants[0].Seconds);
        Assert.Contains("shot.0.wav is missing", Assert.Single(Logged).Message, StringComparison.Ordinal);
    }

    /// <summary>A whole file of silence in mono, in the plain form that the bake writes.</summary>
    private static byte[] Wav()
    {
        // A new array is all zeros, which are silent samples, so only the header has to be filled
        // in.
        var file = new byte[SoundClip.HeaderBytes + Samples * sizeof(short)];
        "RIFF"u8.CopyTo(file);
        // The RIFF size leaves out the tag and the size field itself, 8 bytes together.
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(4), file.Length - 8);
        "WAVEfmt "u8.CopyTo(file.AsSpan(8));
        // The format block is 16 bytes long, and the 1s after it stand for plain PCM and a single
        // channel.
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(24), Rate);
        // Bytes a second follow from the rate: 32000 samples of 2 bytes make 64000. A change to
        // the rate or sample size must reach this and the fields below, or the header contradicts
        // itself.
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(28), Rate * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(32), sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(34), 16);
        "data"u8.CopyTo(file.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(40), Samples * sizeof(short));
        return file;
    }

    private void Write(string name, byte[] file)
    {
        // Does nothing if the folder is there already, so a test can write several files.
        Directory.CreateDirectory(Sounds);
        File.WriteAllBytes(Path.Combine(Sounds, name + ".wav"), file);
    }
}
