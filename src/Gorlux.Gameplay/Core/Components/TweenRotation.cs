namespace Gorlux.Core;

/// <summary>Turns its object in game time.</summary>
public sealed class TweenRotation : Component
{
    private const float FullTurn = 360;

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Speed;

    protected override void OnFrame() => Owner.LocalRotation = (Owner.LocalRotation + Speed * Clock.Delta) % FullTurn;
}
