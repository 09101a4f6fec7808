namespace Gorlux.Engine.Animation;

/// <summary>
/// Plays one of its clips at a time, on game time. A clip that finishes keeps its last pose and rewinds. The first
/// clip is the default one.
/// </summary>
public sealed class ClipPlayer : Component
{
    private readonly List<Clip> _clips = [];

    [NotCloned]
    private Clip? _playing;

    private bool _isOnRealTime;

    /// <summary>Starts the default clip whenever it is enabled.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>With <see cref="PlaysOnEnable"/>: it runs also while the game is paused.</summary>
    public bool StartsInRealTime { get; set; }

    public Clip DefaultClip => _clips[0];
    public bool IsPlaying => _playing is not null && IsLive;

    public Clip this[string name] => Find(name) ?? throw new KeyNotFoundException($"{this} has no clip \"{name}\".");

    public Clip Add(Clip clip)
    {
        _clips.Add(clip);
        return clip;
    }

    public Clip? Find(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name) return clip;
        }

        return null;
    }

    /// <summary>
    /// Plays the named clip, or else the default one, from its present time and at its present speed.
    /// </summary>
    public void Play(string? name = null) => Start(Named(name), onRealTime: false);

    public void Play(string? name, float time, float speed)
    {
        var clip = Named(name);
        (clip.Time, clip.Speed) = (time, speed);
        Start(clip, onRealTime: false);
    }

    public void PlayFromStart(string? name = null) => Play(name, 0, 1);

    public void PlayBackFromEnd(string? name = null) => Play(name, Named(name).Length, -1);

    /// <summary>
    /// Plays the default clip forward or backward in real time, so also while the game is paused. One that is
    /// already playing turns round where it is.
    /// </summary>
    public void PlayInRealTime(bool forward)
    {
        var clip = DefaultClip;
        if (_playing != clip) clip.Time = forward ? 0 : clip.Length;
        clip.Speed = forward ? 1 : -1;
        Start(clip, onRealTime: true);
    }

    /// <summary>Stops and rewinds; the pose stays.</summary>
    public void Stop()
    {
        _playing?.Time = 0;
        _playing = null;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable && _playing is null) Start(DefaultClip, StartsInRealTime);
    }

    protected override void OnDisable() => Stop();

    private protected override void OnAnimate()
    {
        if (_playing is not { } clip) return;

        var hasFinished = clip.Advance(_isOnRealTime ? Clock.Step : Clock.Delta, Owner);
        if (hasFinished && _playing == clip) Stop();
    }

    private Clip Named(string? name) => name is null ? DefaultClip : this[name];

    private void Start(Clip clip, bool onRealTime)
    {
        if (_playing != clip) Stop();
        (_playing, _isOnRealTime) = (clip, onRealTime);
    }
}
