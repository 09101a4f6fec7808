namespace Gorlux.Engine.Sound;

/// <summary>Plays one clip at a time, in real time, while it is live.</summary>
public sealed class AudioSource : Component
{
    [NotCloned]
    private State _state;

    [NotCloned]
    private int _framesPlayed;

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            if (_state != State.Stopped) Speakers?.SetVolume(Serial, value);
        }
    } = 1;

    public bool IsPlaying => _state == State.Playing;
    public bool IsPaused => _state == State.Paused;

    /// <summary>
    /// How often it has started from the beginning, which tells one use of a pooled source from the next.
    /// </summary>
    public int Starts { get; private set; }

    private static ISpeakers? Speakers => Stage.Current.Host.Speakers;

    /// <summary>Goes on from a pause, or else starts from the beginning.</summary>
    public void Play()
    {
        if (Clip is null || !IsLive) return;

        if (IsPaused)
        {
            Speakers?.Resume(Serial);
        }
        else
        {
            _framesPlayed = 0;
            Starts++;
            Speakers?.Play(Serial, Clip, Volume, Loop);
        }

        _state = State.Playing;
    }

    public void Pause()
    {
        if (!IsPlaying) return;

        _state = State.Paused;
        Speakers?.Pause(Serial);
    }

    public void Stop()
    {
        if (_state == State.Stopped) return;

        _state = State.Stopped;
        Speakers?.Stop(Serial);
    }

    protected override void OnDisable() => Stop();

    /// <summary>The speakers reach the clip's end by themselves; this only keeps count.</summary>
    private protected override void OnAnimate()
    {
        if (IsPlaying && !Loop && ++_framesPlayed * Clock.Step >= Clip?.Seconds) _state = State.Stopped;
    }
}
