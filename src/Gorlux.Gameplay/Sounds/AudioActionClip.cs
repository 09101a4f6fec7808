namespace Gorlux.Sounds;

/// <summary>One clip of a sound action. All copies of the action share it.</summary>
public sealed class AudioActionClip
{
    public required SoundClip clip;
    public bool loop;
    public float volume = 1;
}
