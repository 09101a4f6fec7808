namespace Brannet.Audio;

/// <summary>Plays the effects and the music from a pool of sources that outlives the scenes.</summary>
public sealed class AudioManager : Component
{
    private const int PreparedSources = 50;

    private static readonly Singleton<AudioManager> _instance = new();

    /// <summary>The sources that effects are using. The music's is not among them.</summary>
    private readonly List<AudioSource> allClips = new(PreparedSources);

    private readonly Stack<AudioSource> stack = new(PreparedSources);
    private SceneObject stackObj = null!;
    private AudioSource? backgroundMusic;

    public static AudioManager instance => _instance.GetOrCreate("_audio controller", keepAcrossScenes: true);

    public bool paused { get; private set; }
    public bool pausedBackground { get; private set; }
    public bool isBackgroundMusicPlaying => backgroundMusic is { IsPlaying: true };

    public float soundVolume
    {
        get;
        set
        {
            field = value;
            foreach (var source in allClips) source.Volume = value;
        }
    } = 1;

    public float musicVolume
    {
        get;
        set
        {
            field = value;
            backgroundMusic?.Volume = value;
        }
    } = 1;

    public bool soundEnabled
    {
        get;
        set
        {
            field = value;
            if (!value) Stop();
        }
    } = true;

    public bool musicEnabled
    {
        get;
        set
        {
            field = value;
            if (value) ResumeBackgroundMusic();
            else PauseBackgroundMusic();
        }
    } = true;

    public AudioSource? Play(SoundClip clip, float volume, bool loop)
    {
        if (!soundEnabled) return null;

        var source = Prepare(clip, volume, loop);
        allClips.Add(source);
        source.Play();
        return source;
    }

    public void Pause()
    {
        if (!soundEnabled) return;

        paused = true;
        foreach (var source in allClips) source.Pause();
    }

    public void Resume()
    {
        if (!soundEnabled) return;

        paused = false;
        foreach (var source in allClips)
        {
            if (source.IsPaused) source.Play();
        }
    }

    public void Stop()
    {
        foreach (var source in allClips) Release(source);
        allClips.Clear();
        paused = false;
    }

    /// <summary>The track that is already there goes on, or stays paused, from where it is.</summary>
    public AudioSource PlayBackgroundMusic(SoundClip clip, float volume, bool loop)
    {
        pausedBackground = false;
        if (backgroundMusic is not null && backgroundMusic.Clip?.Name == clip.Name) return backgroundMusic;

        StopBackgroundMusic();
        backgroundMusic = Prepare(clip, volume, loop);
        if (musicEnabled) backgroundMusic.Play();
        return backgroundMusic;
    }

    public void PauseBackgroundMusic()
    {
        if (backgroundMusic is null) return;

        backgroundMusic.Pause();
        pausedBackground = true;
    }

    public void ResumeBackgroundMusic()
    {
        if (!musicEnabled || backgroundMusic is null) return;

        if (!backgroundMusic.IsPlaying) backgroundMusic.Play();
        pausedBackground = false;
    }

    public void StopBackgroundMusic()
    {
        if (backgroundMusic is null) return;

        Release(backgroundMusic);
        backgroundMusic = null;
        pausedBackground = false;
    }

    protected override void OnCreate()
    {
        stackObj = new SceneObject("_sounds", Owner);
        for (var i = 0; i < PreparedSources; i++) stack.Push(NewSource());
    }

    /// <summary>Takes back the sources whose sounds have ended or were stopped.</summary>
    protected override void OnFrame()
    {
        for (var i = allClips.Count - 1; i >= 0; i--)
        {
            if (allClips[i].IsPlaying || allClips[i].IsPaused) continue;

            Release(allClips[i]);
            allClips.RemoveAt(i);
        }
    }

    private AudioSource NewSource() => stackObj.Add(new AudioSource { IsOn = false });

    private AudioSource GetFreeSource() => stack.TryPop(out var source) ? source : NewSource();

    private AudioSource Prepare(SoundClip clip, float volume, bool loop)
    {
        var source = GetFreeSource();
        (source.Clip, source.Volume, source.Loop, source.IsOn) = (clip, volume, loop, true);
        return source;
    }

    private void Release(AudioSource source)
    {
        source.IsOn = false;
        stack.Push(source);
    }
}
