namespace Gorlux.Playtest;

/// <summary>What the screen showed in one frame. It is all that the autopilot's decisions are made from.</summary>
internal sealed class Glimpse
{
    public const float RoadSpacing = 4;

    public List<Sighting> Things { get; } = [];

    /// <summary>The road's height from under the player to the edge of the screen.</summary>
    public List<float> Road { get; } = [];

    /// <summary>The vehicle, or the pilot while he is on foot.</summary>
    public Rect Player { get; set; }

    public Vector2 Velocity { get; set; }
    public bool IsOnFoot { get; set; }

    /// <summary>The upward speed that a jump gives, which a player knows by feel.</summary>
    public float JumpSpeed { get; set; }

    public bool IsBlank => Road.Count == 0;

    /// <summary>Beyond the screen the road is taken to be level.</summary>
    public float RoadAt(float x)
    {
        var place = Math.Clamp((x - Player.Centre.X) / RoadSpacing, 0, Road.Count - 1);
        var before = (int)place;
        return float.Lerp(Road[before], Road[Math.Min(before + 1, Road.Count - 1)], place - before);
    }

    public void Clear()
    {
        Things.Clear();
        Road.Clear();
    }
}
