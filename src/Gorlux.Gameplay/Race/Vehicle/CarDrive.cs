namespace Gorlux.Race;

/// <summary>What a car does by itself: it drives on, rights itself, and is never thrown far back.</summary>
internal sealed class CarDrive(CarController car)
{
    // The tilts, in degrees, beyond which it rights itself.
    private const float MostNoseUp = 34.9f;
    private const float MostNoseDown = -29;

    /// <summary>The greatest speed backwards.</summary>
    private const float MostRecoil = 6;

    public void Advance()
    {
        car.Rotate(Degrees.Signed(car.Owner.Rotation) switch { > MostNoseUp => -1, < MostNoseDown => 1, _ => 0 });
        car.Accelerate(1);
        if (car.Enabled) LimitRecoil();
    }

    /// <summary>
    /// A tyre that meets the end of a deck rebounds at half the car's speed, which in the air could carry it back to
    /// where the ground has been taken up.
    /// </summary>
    private void LimitRecoil()
    {
        if (car.Body.Velocity.X >= -MostRecoil) return;

        foreach (var body in car.BodyRegitBodyes)
        {
            body.Velocity = body.Velocity with { X = Math.Max(body.Velocity.X, -MostRecoil) };
        }
    }
}
