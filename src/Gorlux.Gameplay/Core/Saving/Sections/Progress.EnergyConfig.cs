namespace Gorlux.Core;

public sealed partial class Progress
{
    /// <summary>The fuel, as the fuel service mirrors it.</summary>
    public sealed class EnergyConfig
    {
        public int energy;

        /// <summary>The last refill, with the day before the month: "yyyy.dd.MM HH:mm:ss".</summary>
        public string lastAddedDate = "";

        public int[]? values, prices;

        /// <summary>Races cost nothing.</summary>
        public bool isInfinite;

        /// <summary>The fuel may lie above the capacity, after a pack, but never below empty.</summary>
        internal void KeepInRange() => energy = Math.Max(0, energy);
    }
}
