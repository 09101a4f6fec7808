namespace Gorlux.Playtest;

/// <summary>What kind of player a <see cref="Campaign"/> has.</summary>
public sealed record CampaignPlan
{
    public int Seed { get; init; } = 1;

    /// <summary>After so many races he gives the story up.</summary>
    public int MostRaces { get; init; } = 40;

    /// <summary>Without this he presses jump and fire only once, to send the first race's hints away.</summary>
    public bool Plays { get; init; } = true;

    public bool Buys { get; init; } = true;

    /// <summary>Any but the truck is taken from the premium shelf at the first visit to the garage.</summary>
    public Ride Vehicle { get; init; }

    /// <summary>He starts with the story finished and everything bought, and drives one endless race.</summary>
    public bool IsEndless { get; init; }

    /// <summary>In the order of the save.</summary>
    public enum Ride
    {
        Truck,
        Buggy,
        Bike,
        Jet,
        Raptor,
    }
}
