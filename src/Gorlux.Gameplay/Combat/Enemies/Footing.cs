namespace Gorlux.Combat;

/// <summary>
/// Holds an enemy at its height over whatever lies below it, so that it walks or flies along the hills. It steers
/// only the vertical velocity; with no ground below, the enemy stays where it is.
/// </summary>
public sealed class Footing : Component
{
    /// <summary>A marker whose local y is the height to hold. Clips move it for hops and dives.</summary>
    public SceneObject Lift = null!;

    /// <summary>The share of the gap that it closes in a second, as a rate: high for feet, low for wings.</summary>
    public float Grip = Clock.FramesPerSecond;

    /// <summary>Leans with the slope between two points this far apart.</summary>
    public float Stance;

    public SceneObject? Leaning;

    /// <summary>It appears this much too high, and comes down from there.</summary>
    public float Entrance;

    private const float Reach = 150;
    private const float LeanRate = 12;

    private static readonly LayerMask Floors = Layers.Ground | Layers.Constructions;

    private RigidBody _body = null!;

    protected override void OnCreate() => _body = Owner.Get<RigidBody>();

    protected override void OnEnable()
    {
        if (GroundAt(0) is not { } ground) return;

        Owner.Position = Owner.Position with { Y = ground + Lift.LocalPosition.Y + Entrance };
    }

    protected override void OnDisable() => _body.Velocity = _body.Velocity with { Y = 0 };

    protected override void OnFrame()
    {
        var ground = GroundAt(0);
        var gap = ground + Lift.LocalPosition.Y - Owner.Position.Y ?? 0;
        _body.Velocity = _body.Velocity with { Y = gap * Grip };
        if (Leaning is null || GroundAt(Stance / 2) - GroundAt(-Stance / 2) is not { } rise) return;

        var slope = Degrees.Of(new Vector2(Stance, rise));
        Leaning.LocalRotation = Degrees.Turn(Leaning.LocalRotation, slope, Clock.Delta * LeanRate);
    }

    private float? GroundAt(float ahead) =>
        Probe.Ray(Owner.Position + new Vector2(ahead, 0), -Vector2.UnitY, Reach, Floors)?.Point.Y;
}
