namespace Gorlux.Engine.Host;

/// <summary>All that a game gets from the world outside it.</summary>
public sealed record HostSetup
{
    /// <summary>Where the player's files are kept.</summary>
    public required string DataFolder { get; init; }

    public required BakedAssets Assets { get; init; }

    /// <summary>The calendar. Frames are counted, not timed, so it decides nothing else.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>The width of the real screen or window at the start.</summary>
    public int PixelWidth { get; init; } = (int)Screen.Width;

    /// <summary>Without them the game plays on in silence.</summary>
    public ISpeakers? Speakers { get; init; }

    public IPlatform? Platform { get; init; }
    public IHostActivity? Activity { get; init; }
    public IVideoAdClient? VideoAds { get; init; }
    public IGameServices? GameServices { get; init; }
    public IPopUps? PopUps { get; init; }

    public Action<LogEntry>? OnLog { get; init; }
}
