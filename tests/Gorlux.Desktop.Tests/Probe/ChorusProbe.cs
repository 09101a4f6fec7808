/*
 * Writes a short sine tone to the data folder, starts it from twelve audio sources in one frame,
 * and later logs a line that a test can wait for.
 */
namespace Gorlux.Desktop.Tests;

/// <summary>Starts many loud effects at the same moment, which together would go far over full scale.</summary>
internal sealed class ChorusProbe : Component
{
    public const int SampleRate = 32000;
    public const float Level = 0.9f;

    private const int Voices = 12;
    private const int Seconds = 2;
    private const float Hertz = 200;

    protected override void OnStart()
    {
        var path = Path.Combine(Device.DataFolder, "tone.wav");
        using (var file = new BinaryWriter(File.Create(path)))
        {
            // The header stays blank but keeps its length, as the clip below states the rate and
            // channels itself.
            file.Write(new byte[SoundClip.HeaderBytes]);
            for (var i = 0; i < Seconds * SampleRate; i++)
                file.Write((short)(Level * short.MaxValue * MathF.Sin(MathF.Tau * Hertz * i / SampleRate)));
        }

        var tone = new SoundClip("tone", path, SampleRate, Channels: 1, Seconds);
        // Twelve equal waves in step would add up to 12 × 0.9 = 10.8 times full scale.
        for (var i = 0; i < Voices; i++) Owner.Add(new AudioSource { Clip = tone }).Play();
        CallAfter(1, () => Log.Info("playing on"));
    }
}
