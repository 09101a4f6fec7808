/*
 * Plays effects and one music track on sources borrowed from a SourcePool. Effects in use are
 * listed in allClips until Stop or OnFrame gives them back, while the music source is held apart
 * in backgroundMusic and goes back through StopBackgroundMusic. Effects and music each have their
 * own volume, on/off switch and paused flag. OnCreate builds the pool, so it has to run before
 * anything is played.
 */
namespace Brannet.Audio;

/// <summary>Plays the effects and the music from a pool of sources that outlives the scenes.</summary>
public sealed class AudioManager : Component
{
    private static readonly Singleton<AudioManager> _instance = new();

    /// <summary>The sources that effects are using. The music's is not among them.</summary>
    private readonly List<AudioSource> allClips = new(SourcePool.Prepared);

    private SourcePool _pool = null!;
    private AudioSource? backgroundMusic;
    private bool p_paused, p_pausedBackground;

    public static AudioManager instance => _instance.GetOrCreate("_audio controller", keepAcrossScenes: true);

    public bool paused
    {
        get => p_paused;
        set
        {
            if (value) Pause();
            else Resume();
        }
    }

    public bool pausedBackground
    {
        get => p_pausedBackground;
        set
        {
            if (value) PauseBackgroundMusic();
            else ResumeBackgroundMusic();
        }
    }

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
            // Effects are released, not paused, so switching sound on again does not bring them
            // back.
            if (!value) Stop();
        }
    } = true;

    public bool musicEnabled
    {
        get;
        set
        {
            field = value;
            // The field is already set here, which matters because ResumeBackgroundMusic does
            // nothing while musicEnabled is false.
            pausedBackground = !value;
        }
    } = true;

    public AudioSource? Play(SoundClip clip, float volume, bool loop)
    {
        if (!soundEnabled) return null;

        var source = _pool.Take(clip, volume, loop);
        allClips.Add(source);
        source.Play();
        return source;
    }

    public void Pause()
    {
        if (!soundEnabled) return;

        p_paused = true;
        foreach (var source in allClips) source.Pause();
    }

    public void Resume()
    {
        if (!soundEnabled) return;

        p_paused = false;
        foreach (var source in allClips)
        {
            // A source that has ended may still be listed until the next OnFrame; playing only the
            // paused ones keeps it from starting again.
            if (source.IsPaused) source.Play();
        }
    }

    public void Stop()
    {
        foreach (var source in allClips) _pool.Release(source);
        // Released sources must leave the list at once, or OnFrame would push them to the pool
        // twice and two sounds could share one source.
        allClips.Clear();
        p_paused = false;
    }

    /// <summary>The track that is already there goes on, or stays paused, from where it is.</summary>
    public AudioSource PlayBackgroundMusic(SoundClip clip, float volume, bool loop)
    {
        p_pausedBackground = false;
        // Tracks are compared by clip name, and on a match the volume and loop arguments are
        // ignored.
        if (backgroundMusic is not null && backgroundMusic.Clip?.Name == clip.Name) return backgroundMusic;

        StopBackgroundMusic();
        backgroundMusic = _pool.Take(clip, volume, loop);
        // With music off the track is still taken and kept, so that switching music on can start
        // it.
        if (musicEnabled) backgroundMusic.Play();
        return backgroundMusic;
    }

    public void PauseBackgroundMusic()
    {
        if (backgroundMusic is null) return;

        backgroundMusic.Pause();
        p_pausedBackground = true;
    }

    public void ResumeBackgroundMusic()
    {
        if (!musicEnabled || backgroundMusic is null) return;

        if (!backgroundMusic.IsPlaying) backgroundMusic.Play();
        p_pausedBackground = false;
    }

    public void StopBackgroundMusic()
    {
        if (backgroundMusic is null) return;

        _pool.Release(backgroundMusic);
        backgroundMusic = null;
        p_pausedBackground = false;
    }

    protected override void OnCreate() => _pool = new SourcePool(Owner);

    /// <summary>Takes back the sources whose sounds have ended or were stopped.</summary>
    protected override void OnFrame()
    {
        // Walks backwards because RemoveAt shifts the later entries down, which would make a
        // forward loop skip one. Paused sources stay listed so that Resume can find them.
        for (var i = allClips.Count - 1; i >= 0; i--)
        {
            if (allClips[i].IsPlaying || allClips[i].IsPaused) continue;

            _pool.Release(allClips[i]);
            allClips.RemoveAt(i);
        }
    }
}
