/*
 * Renders the parts of a score one after another into two channels and a shared mono hall. The
 * hall is then turned into reverb for either channel, and mastering comes last, when the whole mix
 * can be measured.
 */
namespace Gorlux.Bake.Sound;

/// <summary>Plays a score into a stereo loop. Each instrument's level is set by its measured loudness.</summary>
internal static class Mixdown
{
    private const float HallDecay = 1.7f;
    private const float LowestHertz = 45;

    /// <summary>The two takes of a doubled instrument are this far out of tune, in semitones, either way.</summary>
    private const float DoubleDetune = 0.04f;

    public static float[][] Render(Score score)
    {
        var samples = Signal.Samples(score.Seconds);
        float[][] mix = [new float[samples], new float[samples]];
        var hall = new float[samples];
        foreach (var (instrument, notes) in score.Parts)
        {
            var seat = score.Seats.GetValueOrDefault(instrument, instrument.Seat);
            // Both sides draw from the same dice, so the second take differs from the first.
            var dice = Signal.DiceFor(instrument.Name);
            int[] sides = seat.Width > 0 ? [-1, 1] : [0];
            foreach (var side in sides)
            {
                var track = instrument.Play(notes, samples, dice, Pitch.Ratio(side * DoubleDetune));
                // A track measured at -20 with a seat level of -12 is raised by 8 dB. Dividing by
                // the root of 2 keeps the power of two unlike takes near that of one.
                var gain = Signal.Gain(seat.Level - Dynamics.Loudness([track])) / MathF.Sqrt(sides.Length);
                // Maps -1 to 1 onto a quarter circle, so the squares of left and right add up to 1
                // at any position.
                var (right, left) = MathF.SinCos((Math.Clamp(seat.Pan + side * seat.Width, -1, 1) + 1) * MathF.PI / 4);
                Signal.Add(mix[0], track, gain * left);
                Signal.Add(mix[1], track, gain * right);
                Signal.Add(hall, track, gain * seat.Send);
            }
        }

        for (var side = 0; side < mix.Length; side++)
        {
            Signal.Add(mix[side], Loop.Treat(hall, signal => Reverb.Room(signal, HallDecay, side)));
            mix[side] = Loop.Treat(mix[side], signal => Filter.HighPass(signal, LowestHertz));
        }

        Dynamics.Master(mix, score.Loudness);
        return Loop.StartQuietly(mix);
    }
}
