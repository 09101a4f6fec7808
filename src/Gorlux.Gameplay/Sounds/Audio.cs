using Brannet.Audio;

namespace Gorlux.Sounds;

/// <summary>The game's door to sound. Code names an <see cref="Action"/>, and the table says what it plays.</summary>
public static partial class Audio
{
    public static float soundVolume => Manager.soundVolume;
    public static bool paused => Manager.paused;
    public static bool pausedBackground => Manager.pausedBackground;
    public static bool isBackgroundMusicPlaying => Manager.isBackgroundMusicPlaying;

    public static bool soundEnabled
    {
        get => Manager.soundEnabled;
        set => Manager.soundEnabled = value;
    }

    public static bool musicEnabled
    {
        get => Manager.musicEnabled;
        set => Manager.musicEnabled = value;
    }

    private static AudioManager Manager => AudioManager.instance;

    /// <summary>Returns the copy that plays, which can be stopped; null when the table has no such action.</summary>
    public static AudioAction? PlayAction(Action action) => GetAction(action)?.InvokeAction();

    /// <summary>A copy of the action's record, for a caller that wants to stop or restart its own sound.</summary>
    public static AudioAction? GetAction(Action action) => AudioActionManager.Instance[action]?.Clone();

    public static AudioSource? PlayClip(SoundClip clip) => PlayClip(clip, soundVolume);

    /// <summary>Null when sounds are switched off.</summary>
    public static AudioSource? PlayClip(SoundClip clip, float volume, bool loop = false) =>
        Manager.Play(clip, volume, loop);

    public static AudioSource? PlayRandom(SoundClip[] clips) => PlayClip(Dice.Pick(clips));

    public static AudioSource PlayBackgroundMusic(SoundClip clip) =>
        PlayBackgroundMusic(clip, Manager.musicVolume, loop: true);

    public static AudioSource PlayBackgroundMusic(SoundClip clip, float volume, bool loop) =>
        Manager.PlayBackgroundMusic(clip, volume, loop);

    public static AudioSource PlayBackgroundMusicRandom(SoundClip[] clips) => PlayBackgroundMusic(Dice.Pick(clips));

    public static void Pause() => Manager.Pause();

    public static void Resume() => Manager.Resume();

    public static void Stop() => Manager.Stop();

    public static void PauseBackgroundMusic() => Manager.PauseBackgroundMusic();

    public static void ResumeBackgroundMusic() => Manager.ResumeBackgroundMusic();

    public static void StopBackgroundMusic() => Manager.StopBackgroundMusic();

    /// <summary>Pauses the sounds and the music.</summary>
    public static void PauseAll()
    {
        Pause();
        PauseBackgroundMusic();
    }

    /// <summary>Resumes the sounds and the music, as far as they are switched on.</summary>
    public static void ResumeAll()
    {
        Resume();
        ResumeBackgroundMusic();
    }
}
