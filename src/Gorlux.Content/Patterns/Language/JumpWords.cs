namespace Gorlux.Content.Patterns;

/// <summary>
/// Draws jumps with coins, along the path that a vehicle really flies. A jump rises 10 and is about 64 long on the
/// level; the pilot's, indoors, is 34 long.
/// </summary>
public static class JumpWords
{
    /// <summary>Seconds of flight from one coin to the next.</summary>
    private const float Beat = 0.135f;

    private const float ClosestCoins = 4.2f;

    /// <summary>However far the ground falls away, the trail ends here, where fast and slow vehicles part.</summary>
    private const int BeatsAfterTop = 5;

    /// <summary>One jump, highest at <paramref name="x"/>.</summary>
    /// <param name="candy">Crowns it in place of the highest coin.</param>
    public static Pattern CoinArc(this Pattern pattern, float x, bool candy = false)
    {
        var takeOff = pattern.Ground.At(x - pattern.PaceAt(x) * Flight.Rise, PickupWords.Low);
        return pattern.Fly(pattern.JumpFrom(takeOff), candy);
    }

    /// <summary>A double jump, highest at <paramref name="x"/>. It takes off 64 before, and lands 45 after.</summary>
    public static Pattern Leap(this Pattern pattern, float x, bool candy = false)
    {
        var first = pattern.JumpFrom(pattern.Ground.At(x - 2 * pattern.PaceAt(x) * Flight.Rise, PickupWords.Low));
        return pattern.Fly(first, beatsAfterTop: 0).Fly(pattern.JumpFrom(first.Top), candy, beatsAfterTop: 4);
    }

    /// <summary>A ramp with its foot at <paramref name="x"/>, and the flight from its lip.</summary>
    public static Pattern Stunt(this Pattern pattern, float x)
    {
        var lip = pattern.RampLip(x);
        var along = Vector2.Normalize(lip - pattern.Ground.At(x));
        return pattern.Ramp(x).Fly(new Flight(lip + Vector2.UnitY * PickupWords.Low, along * pattern.PaceAt(x)));
    }

    /// <summary>A ramp, and a jump from its lip: highest 56 after its foot, and 17 over it.</summary>
    public static Pattern BigAir(this Pattern pattern, float x, bool candy = false) =>
        pattern.Ramp(x).Fly(pattern.JumpFrom(pattern.RampLip(x) + Vector2.UnitY * PickupWords.Low), candy);

    /// <summary>
    /// A deck from <paramref name="x"/> on over level ground, and the double jump onto it. Those who stay down pass
    /// under it.
    /// </summary>
    /// <param name="spans">Each is 24 long. The flight ends on the second.</param>
    public static Pattern HighRoad(this Pattern pattern, float x, int spans)
    {
        var first = pattern.JumpFrom(pattern.Ground.At(x - 2 * pattern.PaceAt(x) * Flight.Rise, PickupWords.Low));
        return pattern.Trestle(x, spans)
            .Fly(first, beatsAfterTop: 0).Fly(pattern.JumpFrom(first.Top), beatsAfterTop: 2);
    }

    private static Flight JumpFrom(this Pattern pattern, Vector2 takeOff)
    {
        var jump = Flight.Jump(takeOff, pattern.PaceAt(takeOff.X));
        pattern.JumpTops.Add(jump.Top.X);
        return jump;
    }

    private static Pattern Fly(
        this Pattern pattern, Flight flight, bool candy = false, int beatsAfterTop = BeatsAfterTop)
    {
        var gap = Math.Max(ClosestCoins, Beat * flight.Velocity.X);
        for (var beat = -(int)((flight.Top.X - flight.From.X) / gap - 0.5f); beat <= beatsAfterTop; beat++)
        {
            var at = flight.At(flight.Top.X + beat * gap);
            if (beat > 0 && at.Y < pattern.Ground.At(at.X, PickupWords.Low).Y) break;

            if (candy && beat == 0) pattern.Candy(at);
            else pattern.Coin(at);
        }

        return pattern;
    }
}
