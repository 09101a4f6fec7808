using Brannet.Audio;

namespace Gorlux.Sounds;

/// <summary>The clips of one action and the way they are played. Each copy can stop what it has started.</summary>
public sealed class AudioAction
{
    public bool isBackground;
    public PlayType playType;
    public List<AudioActionClip> clips;

    private readonly List<Playback> sources;
    private Routine? _inTurn;

    public AudioAction(params List<AudioActionClip> clips) => (this.clips, sources) = (clips, new(clips.Count));

    public enum PlayType
    {
        InTurn,
        AllInOnce,
        Random,
    }

    public AudioAction Clone() =>
        new(new List<AudioActionClip>(clips)) { isBackground = isBackground, playType = playType };

    public AudioAction InvokeAction()
    {
        if (clips.Count == 0) return this;

        if (isBackground) Audio.PlayBackgroundMusic(Dice.Pick(clips).clip);
        else if (playType == PlayType.Random) Play(Dice.Pick(clips));
        else if (playType == PlayType.InTurn && clips.Count > 1) PlayInTurn();
        else PlayAll();

        return this;
    }

    public AudioAction StopAndPlay()
    {
        Stop();
        return InvokeAction();
    }

    public void Stop()
    {
        _inTurn?.Stop();
        foreach (var playback in sources)
        {
            if (playback.IsOn) playback.Source.Stop();
        }

        sources.Clear();
    }

    /// <summary>The sequence runs on the audio manager, so that it outlives the scene.</summary>
    public void PlayInTurn() => _inTurn = AudioManager.instance.StartRoutine(OneAfterAnother([.. clips]));

    private IEnumerator<Wait> OneAfterAnother(AudioActionClip[] playList)
    {
        foreach (var entry in playList)
        {
            var playback = Play(entry);
            while (playback is { IsOn: true }) yield return Wait.Frame;
        }
    }

    private void PlayAll()
    {
        foreach (var entry in clips) Play(entry);
    }

    private Playback? Play(AudioActionClip entry)
    {
        if (Audio.PlayClip(entry.clip, entry.volume, entry.loop) is not { } source) return null;

        sources.Add(new Playback(source, source.Starts));
        return sources[^1];
    }

    /// <summary>One use of a pooled source. Once it is over, the source may be playing somebody else's sound.</summary>
    private readonly record struct Playback(AudioSource Source, int Start)
    {
        public bool IsOn => Source.Starts == Start && (Source.IsPlaying || Source.IsPaused);
    }
}
