namespace Gorlux.Engine.Sound;

/// <summary>
/// Takes the game's sound commands. The game never asks it anything, so a host that drops a sound changes no run.
/// A voice plays one clip at a time.
/// </summary>
public interface ISpeakers
{
    void Play(int voice, SoundClip clip, float volume, bool loop);

    void SetVolume(int voice, float volume);

    void Pause(int voice);

    void Resume(int voice);

    void Stop(int voice);
}
