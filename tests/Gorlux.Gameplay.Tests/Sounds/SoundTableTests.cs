/*
 * Reads the clip files behind the sound table and checks their samples for loudness, clicks and
 * smooth loops. The first test also plays each action, to tie the record it returns to the clip
 * that really sounded. xUnit builds a new instance for each test, so the tests do not share a
 * game.
 */
using System.Runtime.InteropServices;

namespace Gorlux.Gameplay.Tests.Sounds;

/// <summary>Measures the baked clips, as the game's own table plays them.</summary>
public sealed class SoundTableTests : IDisposable
{
    /// <summary>
    /// A share of full scale, where 1 is the loudest sample.
    /// </summary>
    private const float Silence = 0.01f;

    /// <summary>
    /// Leaves out the enum's lowest value, which the tests do not treat as a playable action.
    /// </summary>
    private static readonly Audio.Action[] Actions = Enum.GetValues<Audio.Action>()[1..];

    private readonly GameDriver _game = GameDriver.OnScene(() => { });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_action_plays_a_sound_of_its_own_that_is_neither_silent_nor_clipped()
    {
        Assert.All(Actions, action =>
        {
            var record = Audio.PlayAction(action)!;
            Assert.Contains(record.clips, entry => entry.clip == _game.Sounds.Played[^1].Clip);
            foreach (var entry in record.clips)
            {
                var samples = SamplesOf(entry.clip);
                Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.95f);
                // The root mean square times the table's volume is the loudness as played: 0.3 at
                // volume 0.5 gives 0.15, which passes. The peak above is taken before volume,
                // since clipping lies in the file.
                Assert.InRange(entry.volume * Math.Sqrt(samples.Average(sample => sample * sample)), Silence, 0.2);
                Assert.True(Math.Abs(samples[0]) < 3 * Silence, "It starts with a click.");
                if (!Loops(action)) Assert.True(Math.Abs(samples[^1]) < Silence, "It ends with a click.");
            }
        });
        Assert.Distinct(_game.Sounds.Played.TakeLast(Actions.Length).Select(sound => sound.Name));
        Assert.Equal(9, Actions.Count(action => Audio.GetAction(action)!.isBackground));
    }

    [Fact]
    public void Loops_have_neither_a_click_nor_a_gap_at_the_seam()
    {
        const int Near = 300;
        Assert.All(Actions.Where(Loops), action =>
        {
            var clip = Audio.GetAction(action)!.clips[0].clip;
            // Samples of the channels alternate in the file, so the index modulo the channel count
            // separates them. Steps between different channels would mean nothing.
            foreach (var side in SamplesOf(clip).Index().GroupBy(at => at.Index % clip.Channels, at => at.Item))
            {
                float[] around = [.. side.TakeLast(Near), .. side.Take(Near)];
                var steps = around.Zip(around[1..], (a, b) => Math.Abs(b - a)).ToList();
                // The last 300 samples followed by the first 300 give 599 steps, and the one at
                // index 299 crosses the seam. It is taken out so that it is compared with its
                // neighbours only.
                var atSeam = steps[Near - 1];
                steps.RemoveAt(Near - 1);
                Assert.InRange(atSeam, 0, steps.Max());
                Assert.True(around[..Near].Max(Math.Abs) > Silence / 10, "It falls silent before the seam.");
            }
        });
    }

    private static bool Loops(Audio.Action action) =>
        Audio.GetAction(action)!.isBackground || action == Audio.Action.OnStartBerzerk;

    private static float[] SamplesOf(SoundClip clip) => Array.ConvertAll(
        MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(clip.Path).AsSpan(SoundClip.HeaderBytes)).ToArray(),
        sample => sample / (float)short.MaxValue);
}
