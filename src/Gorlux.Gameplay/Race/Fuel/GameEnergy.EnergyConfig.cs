namespace Gorlux.Race;

public sealed partial class GameEnergy
{
    /// <summary>The rules of fuel, as the price settings had them when the service started.</summary>
    private sealed class EnergyConfig(PriceConfig.Energy from)
    {
        public readonly int maximum = from.maxValue;
        public readonly int eachStart = from.eachStart;
        public readonly int eachStartEndless = from.eachStartEndless;

        /// <summary>Minutes for each unit.</summary>
        public readonly int restoreTime = from.restoreTime;

        public readonly int[] values = [from.fuelPack1, from.fuelPack2, from.fuelPack3, from.fuelPack4];

        public readonly int[] prices =
            [from.fuelPack1Price, from.fuelPack2Price, from.fuelPack3Price, from.fuelPack4Price];
    }
}
