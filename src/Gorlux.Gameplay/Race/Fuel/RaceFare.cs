namespace Gorlux.Race;

/// <summary>
/// What a race's start has taken until the race is built: the fuel paid and the start counted in the statistics. A
/// race that cannot be built gives both back, so that a fault of the game costs the player nothing.
/// </summary>
public static class RaceFare
{
    private static readonly GameLocal<(int Fuel, int Starts)> Owed = new();

    /// <summary>Fuel was paid for the race that is on its way.</summary>
    internal static void Paid(int fuel) => Owed.Value = Owed.Value with { Fuel = Owed.Value.Fuel + fuel };

    /// <summary>Counts the start of the race that is on its way.</summary>
    public static void CountStart()
    {
        Progress.statistics.days++;
        Owed.Value = Owed.Value with { Starts = Owed.Value.Starts + 1 };
    }

    /// <summary>The race is built, or the way to it was left: nothing is owed any more.</summary>
    public static void Settle() => Owed.Value = default;

    /// <returns>Whether there was fuel to give back.</returns>
    public static bool GiveBack()
    {
        var (fuel, starts) = Owed.Value;
        Settle();
        Progress.statistics.days -= starts;
        if (fuel > 0) GameEnergy.AddFuel(fuel);
        return fuel > 0;
    }
}
