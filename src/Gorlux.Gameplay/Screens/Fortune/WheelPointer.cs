/*
 * Compares the wheel's angle with that of the frame before. Passing a peg throws the flap against
 * the turn; otherwise it keeps 78 percent of its tilt each frame and so sinks back.
 */
namespace Gorlux.Screens;

/// <summary>The flap at the top, which each peg between two sectors knocks aside.</summary>
public sealed class WheelPointer : Component
{
    private const float KnockDegrees = 22;
    private const float LeftAfterAFrame = 0.78f;

    public FortuneBase wheel = null!;

    private float _lastAngle;

    protected override void OnEnable() => _lastAngle = wheel.wheelTransform.LocalRotation;

    protected override void OnAfterFrame()
    {
        var turn = Degrees.Signed(wheel.wheelTransform.LocalRotation - _lastAngle);
        var isKnocked = PegsUpTo(_lastAngle) != PegsUpTo(_lastAngle + turn);
        Owner.LocalRotation = isKnocked ? MathF.CopySign(KnockDegrees, -turn) : Owner.LocalRotation * LeftAfterAFrame;
        _lastAngle = wheel.wheelTransform.LocalRotation;
    }

    /// <summary>
    /// With 8 sectors and a zero angle of 0, 44 degrees gives 0 and 46 gives 1, so a peg lies
    /// between them.
    /// </summary>
    private int PegsUpTo(float angle) => (int)MathF.Floor((angle - wheel.ZeroSectorAngle) * wheel.weight.Count / 360);
}
