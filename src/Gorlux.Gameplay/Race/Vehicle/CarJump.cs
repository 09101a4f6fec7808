namespace Gorlux.Race;

/// <summary>
/// A car's double jump: once from the ground and once more in the air, holding its tilt until it lands.
/// </summary>
internal sealed class CarJump(CarController car)
{
    private const int JumpsInARow = 2;

    /// <summary>For this many seconds the wheels may still touch what they jumped from.</summary>
    private const float TakeOffTime = 0.1f;

    private int jumpNum;
    private double _jumpedAt;

    public bool isFalling => jumpNum > 0;

    public void Jump()
    {
        if (!car.EnableControlls || !car.Enabled || jumpNum == JumpsInARow) return;

        (jumpNum, _jumpedAt) = (jumpNum + 1, Clock.GameSeconds);
        HoldPose();
        car.Body.Velocity = car.Body.Velocity with { Y = 0 };
        foreach (var body in car.BodyRegitBodyes) body.AddImpulse(Vector2.UnitY * car.JumpModule.Power * body.Mass);
        Audio.PlayAction(car.jumpAction);
    }

    public void Land()
    {
        if (!isFalling || Clock.GameSeconds - _jumpedAt < TakeOffTime) return;

        jumpNum = 0;
        HoldPose();
        Audio.PlayAction(Audio.Action.OnCarLanding);
    }

    /// <summary>The raptor never tilts, and has a pose of its own for the air.</summary>
    private void HoldPose()
    {
        if (car.raptor is { } raptor) raptor.SetJumpInfo(landed: !isFalling);
        else car.Body.FreezesRotation = isFalling;
    }
}
