namespace Gorlux.Desktop.Tests;

/// <summary>Starts loud music in the midst of far more effects than any device has voices.</summary>
internal sealed class SoundProbe : Component
{
    public const short MusicLevel = 16000;

    private const int SampleRate = 44100;
    private const int Effects = 400;

    protected override void OnStart()
    {
        var hush = WriteClip("hush", seconds: 3, level: 0);
        for (var i = 0; i < Effects; i++) Play(hush);
        Play(WriteClip("music", seconds: 60, MusicLevel));
        for (var i = 0; i < Effects; i++) Play(hush);
        CallAfter(1, () => Log.Info("playing on"));
    }

    /// <summary>A square wave in stereo. The header is left blank, as the clip says all that it would.</summary>
    private static SoundClip WriteClip(string name, int seconds, short level)
    {
        var path = Path.Combine(Device.DataFolder, name + ".wav");
        using var file = new BinaryWriter(File.Create(path));
        file.Write(new byte[SoundClip.HeaderBytes]);
        for (var i = 0; i < seconds * SampleRate * 2; i++) file.Write((short)(i / 200 % 2 == 0 ? level : -level));
        return new SoundClip(name, path, SampleRate, Channels: 2, seconds);
    }

    private void Play(SoundClip clip) => Owner.Add(new AudioSource { Clip = clip }).Play();
}
