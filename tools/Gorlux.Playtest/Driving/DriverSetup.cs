using Gorlux.Desktop;
using Gorlux.Localization;

namespace Gorlux.Playtest;

/// <summary>How a <see cref="GameDriver"/> starts its game. What is not said is as on a player's first run.</summary>
public sealed record DriverSetup
{
    /// <summary>The scene to open in place of the start-up scene.</summary>
    public string? Scene { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>What the calendar shows at the start. The local time zone is UTC.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 6, 15, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Puts files into the data folder before the first start.</summary>
    public Action<string>? PrepareFolder { get; init; }

    /// <summary>
    /// Runs inside the game before its first scene, but not after a restart: the place to shape the save.
    /// </summary>
    public Action? Prepare { get; init; }

    /// <inheritdoc cref="LaunchOptions.Dictionary"/>
    public MLanguage Dictionary { get; init; } = MLanguage.EN;

    /// <inheritdoc cref="Launcher.ChangeCatalog"/>
    public Action<Catalog>? ChangeCatalog { get; init; }

    /// <inheritdoc cref="Launcher.ChangeHost"/>
    public Func<HostSetup, HostSetup>? ChangeHost { get; init; }
}
