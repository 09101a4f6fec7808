using Gorlux.Localization;

namespace Gorlux.Desktop;

/// <summary>What can be chosen on the command line.</summary>
public sealed record LaunchOptions
{
    public required string DataFolder { get; init; }
    public PixelSize WindowSize { get; init; } = PixelSize.Usual;

    /// <summary>The scene to open in place of the start-up scene.</summary>
    public string? Scene { get; init; }

    /// <summary>The language in which the texts are shown.</summary>
    public MLanguage Dictionary { get; init; } = MLanguage.EN;

    public int Seed { get; init; }
}
