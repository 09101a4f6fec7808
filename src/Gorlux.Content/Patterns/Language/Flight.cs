using Gorlux.Content.Level;

namespace Gorlux.Content.Patterns;

/// <summary>The path through the air of the usual vehicle, or indoors of the pilot.</summary>
/// <param name="From">Where its middle is as it takes off.</param>
internal readonly record struct Flight(Vector2 From, Vector2 Velocity)
{
    /// <summary>Seconds from a jump to its top.</summary>
    public const float Rise = JumpSpeed / Gravity;

    private const float Gravity = RacePhysics.Gravity;
    private const float JumpSpeed = 30;

    public Vector2 Top => At(From.X + Velocity.X * Velocity.Y / Gravity);

    /// <summary>A jump goes straight up, whatever the slope or the flight before it.</summary>
    public static Flight Jump(Vector2 from, float pace) => new(from, new Vector2(pace, JumpSpeed));

    public Vector2 At(float x)
    {
        var seconds = (x - From.X) / Velocity.X;
        return new Vector2(x, From.Y + (Velocity.Y - Gravity * seconds / 2) * seconds);
    }
}
