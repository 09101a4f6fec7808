/*
 * Watches one car during a test drive. It is created when the drive starts, and Check is to be
 * called after each frame, because it counts frames and compares the position with the last
 * headway. The worst values are kept for the whole drive and go into the failure message through
 * ToString, which also serves as a summary of a drive that went well.
 */
using Gorlux.Race;

namespace Gorlux.Gameplay.Tests.Race;

/// <summary>Fails in the frame in which a car is stuck, on its roof, under the ground or in pieces.</summary>
internal sealed class DrivingWatch(CarController car)
{
    /// <summary>
    /// The car must gain more than 15 units within each 2.5 seconds, a mean of 6 units a second, or
    /// it counts as stuck.
    /// </summary>
    private const float Headway = 15;
    private const double Patience = 2.5;

    private readonly (float X, double Time) _start = (car.Owner.Position.X, Clock.GameSeconds);
    private (float X, double Time) _lastHeadway = (car.Owner.Position.X, Clock.GameSeconds);
    private float _worstTilt, _worstGap;
    private int _framesApart;

    public float TopSpeed { get; private set; }

    /// <summary>
    /// Zero divided by zero, and so NaN, until the game clock has moved on from the start.
    /// </summary>
    public float MeanSpeed => (car.Owner.Position.X - _start.X) / (float)(Clock.GameSeconds - _start.Time);

    public void Check()
    {
        var at = car.Owner.Position;
        // Moves on only with real progress, so rocking back and forth on one spot does not restart
        // the wait.
        if (at.X > _lastHeadway.X + Headway) _lastHeadway = (at.X, Clock.GameSeconds);
        TopSpeed = Math.Max(TopSpeed, car.Body.Velocity.X);
        _worstTilt = Math.Max(_worstTilt, Math.Abs(Degrees.Signed(car.Owner.Rotation)));

        var pilot = car.Player!.Owner;
        var gap = Vector2.Distance(pilot.LocalPosition, pilot.Get<SliderJoint>().ConnectedAnchor);
        foreach (var (wheel, spring) in car.EngineModule.Wheels.Zip(car.SuspensionModule.Springs))
        {
            // A wheel may travel straight up from its anchor by the length of the suspension; the
            // gap is the distance to the nearest point of that slide. With an offset of (0.3,
            // -0.4) that point is (0, 0) and the gap 0.5.
            var slid = wheel.Owner.LocalPosition - spring.ConnectedAnchor;
            var onItsSlide = new Vector2(0, Math.Clamp(slid.Y, 0, car.SuspensionModule.Distance));
            gap = Math.Max(gap, Vector2.Distance(slid, onItsSlide));
            if (wheel.Owner.Position.Y < Terrain.HeightNear(wheel.Owner.Position, 100)) Fail("under the ground");
        }

        // A hard landing drives a wheel past its stop for a frame or two, which only looks like a good thump.
        (_worstGap, _framesApart) = (Math.Max(_worstGap, gap), gap > 0.4f ? _framesApart + 1 : 0);

        if (Clock.GameSeconds - _lastHeadway.Time > Patience) Fail("stuck");
        if (_worstTilt > 70) Fail("turning over");
        // A gap above 2 fails at once, while one above 0.4 must last seven frames in a row.
        if (_worstGap > 2 || _framesApart > 6) Fail("in pieces");
    }

    public override string ToString() =>
        $"mean speed {MeanSpeed:F1}, top speed {TopSpeed:F1}, worst tilt {_worstTilt:F0}, worst gap {_worstGap:F2}";

    private void Fail(string how) => Assert.Fail($"{car.Owner.Name} is {how} at {car.Owner.Position}: {this}");
}
