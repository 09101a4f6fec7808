namespace Gorlux.Desktop.Tests;

/// <summary>A theory that runs a sound server of its own, and is skipped where none is installed.</summary>
public sealed class PulseAudioTheoryAttribute : TheoryAttribute
{
    public PulseAudioTheoryAttribute()
    {
        if (!PulseServer.IsInstalled) Skip = "PulseAudio is not installed (Debian: pulseaudio, pulseaudio-utils).";
    }
}
