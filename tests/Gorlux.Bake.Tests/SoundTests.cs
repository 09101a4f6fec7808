/*
 * Writes scores and effects as text, bakes them, and judges the resulting sound by measurement.
 * Samples reads a baked file back as 16-bit numbers, with left and right taking turns, and
 * Strength tells how much of one frequency a stretch of them holds. The tests compare such
 * strengths with each other, so loudness as such does not matter.
 */
using System.Runtime.InteropServices;

namespace Gorlux.Bake.Tests;

public sealed class SoundTests : IDisposable
{
    private const int Rate = 32000;

    private readonly Workshop _shop = new();

    public void Dispose() => _shop.Dispose();

    [Theory]
    [InlineData("string", "E2", 82.41)]
    [InlineData("string", "E6", 1318.51)]
    [InlineData("string", "G4:1 /Bb4:15", 466.16)]
    [InlineData("saw", "F#3", 185)]
    [InlineData("partials of=1,2", "^A4", 440)]
    [InlineData("sine", "3", 349.23)]
    [InlineData("sine", "up 5,", 440)]
    public void Notes_are_in_tune(string wave, string notes, double hertz)
    {
        _shop.Write("sound/music/tune.txt", $"""
            piece tempo=120 only
            instrument voice root=C4
              {wave}
            section only Dm
              voice {(notes.Contains(':') ? notes : notes + ":16")}
            """);
        _shop.Bake();

        // Even positions hold the left channel.
        var left = Samples("music/tune").Where((_, i) => i % 2 == 0).ToArray();
        // Tries each cent up to a semitone either way and keeps the strongest. The second measured
        // starts at 0.25 s, past the attack and past the G4 that the sliding case leaves after
        // 0.125 s.
        var cents = Enumerable.Range(-100, 201)
            .MaxBy(off => Strength(left.AsSpan(Rate / 4, Rate), hertz * Math.Pow(2, off / 1200d)));
        // Sixteen sixteenths at a tempo of 120 last two seconds.
        Assert.Equal(2 * Rate, left.Length);
        Assert.InRange(cents, -3, 3);
    }

    [Fact]
    public void What_rings_past_the_end_of_a_piece_is_heard_at_its_start()
    {
        _shop.Write("sound/music/tune.txt", """
            piece tempo=120 only
            instrument gong
              sine pitch=500 decay=1
            section only C
              gong ...............X
            """);
        _shop.Bake();

        var left = Samples("music/tune").Where((_, i) => i % 2 == 0).ToArray();
        // The gong sounds only on the last sixteenth, so anything at the start has wrapped around.
        // It has decayed a little by then, hence a ratio just below 1. The 640 samples hold ten
        // whole cycles of 500 Hz.
        Assert.InRange(Strength(left.AsSpan(0, 640), 500) / Strength(left.AsSpan(^640), 500), 0.7, 1);
    }

    [Theory]
    [InlineData("effects/a", "sound pop\n  sine decay=.1 pich=200", "(2): error: \"sine\" has no setting \"pich\"")]
    [InlineData("effects/a", "sound pop\n  play tuba C4", "(2): error: There is no instrument \"tuba\"")]
    [InlineData("music/a", "piece tempo=90 a\nsection a C\n  horn C4:15 | D4:1", "(3): error: A bar line falls 15")]
    [InlineData("music/a", "piece tempo=90 a\nsection a C\n  horn C4:5", "(3): error: The line's 5 sixteenths")]
    [InlineData("music/a", "piece tempo=90 a\nsection a C\n  horn p\nphrase p p", "(3): error: The phrase \"p\"")]
    public void A_fault_is_reported_with_its_line(string file, string text, string message)
    {
        // With a sound horn in place, the fault under test is the only one reported.
        _shop.Write("sound/band/horn.txt", "instrument horn\n  saw");
        _shop.Write($"sound/{file}.txt", text);

        Assert.Contains("a.txt" + message, Assert.Single(_shop.TryBake()));
    }

    /// <summary>
    /// Correlates the samples with one rotating frequency, which need not fit the length of the
    /// span. The sum grows with that length, so compare only spans of equal size.
    /// </summary>
    private static double Strength(ReadOnlySpan<short> samples, double hertz)
    {
        var sum = Complex.Zero;
        for (var i = 0; i < samples.Length; i++)
            sum += Complex.FromPolarCoordinates(samples[i], Math.Tau * hertz * i / Rate);
        return sum.Magnitude;
    }

    private short[] Samples(string name) => MemoryMarshal
        .Cast<byte, short>(File.ReadAllBytes(_shop.Baked($"sound/{name}.wav")).AsSpan(SoundClip.HeaderBytes))
        .ToArray();
}
