/*
 * Keeps a history of starts that only grows, and the latest sound of each voice. Play writes to
 * both, the other calls to the voice alone. A clip that runs out keeps its entry, so Audible
 * compares its end with the real clock.
 */
namespace Gorlux.Playtest;

/// <summary>Speakers that only take notes.</summary>
public sealed class RecordedSounds : ISpeakers
{
    private readonly List<PlayedSound> _played = [];
    private readonly Dictionary<int, Voice> _voices = [];

    /// <summary>Every start of a clip, oldest first.</summary>
    public IReadOnlyList<PlayedSound> Played => _played;

    /// <summary>What a player would hear now, at its present volume.</summary>
    public IEnumerable<PlayedSound> Audible => _voices.Values
        .Where(voice => voice.PausedAt is null && voice.Sound.Volume > 0 && Clock.RealSeconds < voice.EndsAt)
        .Select(voice => voice.Sound);

    void ISpeakers.Play(int voice, SoundClip clip, float volume, bool loop)
    {
        var sound = new PlayedSound(clip, volume, loop, Clock.Frame);
        _played.Add(sound);
        _voices[voice] = new Voice(sound, loop ? double.PositiveInfinity : Clock.RealSeconds + clip.Seconds);
    }

    void ISpeakers.SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var old) && old.Sound.Volume != volume)
        {
            // Works on a copy, so Played keeps the volume of the start.
            _voices[voice] = old with { Sound = old.Sound with { Volume = volume } };
        }
    }

    void ISpeakers.Pause(int voice) => _voices[voice] = _voices[voice] with { PausedAt = Clock.RealSeconds };

    void ISpeakers.Resume(int voice)
    {
        var paused = _voices[voice];
        // The end moves by the length of the pause: due at 10, paused at 4 and resumed at 9, it
        // becomes 15. Without a pause the difference is null, and the end stays.
        _voices[voice] = new Voice(paused.Sound, paused.EndsAt + (Clock.RealSeconds - paused.PausedAt ?? 0));
    }

    void ISpeakers.Stop(int voice) => _voices.Remove(voice);

    private readonly record struct Voice(PlayedSound Sound, double EndsAt, double? PausedAt = null);
}
