namespace Gorlux.Core;

/// <summary>The tags by which the things of a race know each other.</summary>
public static class Tags
{
    public const string CarMain = "CarMain";
    public const string Player = "Player";

    /// <summary>An obstacle that explosions push about.</summary>
    public const string Object = "Object";

    /// <summary>A raised road that can be jumped through from below.</summary>
    public const string Deck = "Deck";

    /// <summary>A trigger at which the pilot leaves the car.</summary>
    public const string CarOut = "CarOut";

    /// <summary>A trigger at which the pilot gets back in.</summary>
    public const string CarIn = "CarIn";

    public static bool IsCarOrPilot(this SceneObject thing) => thing.Tag is CarMain or Player;
}
