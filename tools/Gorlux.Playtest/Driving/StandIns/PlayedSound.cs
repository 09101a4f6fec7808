namespace Gorlux.Playtest;

/// <summary>One start of a clip.</summary>
public sealed record PlayedSound(SoundClip Clip, float Volume, bool Loops, long Frame)
{
    public string Name => Clip.Name;
}
