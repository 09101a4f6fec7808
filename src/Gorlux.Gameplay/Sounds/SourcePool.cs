namespace Brannet.Audio;

/// <summary>Audio sources on one object. It grows by one when none is free, and never shrinks.</summary>
internal sealed class SourcePool
{
    public const int Prepared = 50;

    private readonly Stack<AudioSource> stack = new(Prepared);
    private readonly SceneObject stackObj;

    public SourcePool(SceneObject parent)
    {
        stackObj = new SceneObject("_sounds", parent);
        for (var i = 0; i < Prepared; i++) stack.Push(NewSource());
    }

    /// <summary>A source that is ready to play the clip.</summary>
    public AudioSource Take(SoundClip clip, float volume, bool loop)
    {
        var source = GetFreeSource();
        (source.Clip, source.Volume, source.Loop, source.IsOn) = (clip, volume, loop, true);
        return source;
    }

    /// <summary>Stops the source too.</summary>
    public void Release(AudioSource source)
    {
        source.IsOn = false;
        stack.Push(source);
    }

    private AudioSource GetFreeSource() => stack.TryPop(out var source) ? source : NewSource();

    private AudioSource NewSource() => stackObj.Add(new AudioSource { IsOn = false });
}
