namespace Gorlux.Core;

/// <summary>The coin packs, the fuel packs and the rules of fuel. Without its asset everything is zero.</summary>
public sealed class PriceConfig
{
    public const string ResourceName = "PriceConfigSettings";

    private static readonly GameLocal<PriceConfig> Loaded =
        new(() => ResourceStore.Settings<PriceConfig>(ResourceName) ?? new());

    public Currency currency = new();
    public Energy energy = new();
    public Facebook facebook = new();

    public static PriceConfig instance => Loaded.Value;

    /// <summary>The coins that each pack pays after a video, and the labels on its button.</summary>
    public sealed class Currency
    {
        public int coinsPack1, coinsPack2, coinsPack3, coinsPack4, coinsPack5;

        public string coinsPack1DefaultPrice = "", coinsPack2DefaultPrice = "", coinsPack3DefaultPrice = "";
        public string coinsPack4DefaultPrice = "", coinsPack5DefaultPrice = "";
        public string coinsPack2Benefit = "", coinsPack3Benefit = "", coinsPack4Benefit = "", coinsPack5Benefit = "";
    }

    public sealed class Energy
    {
        public int fuelPack1, fuelPack2, fuelPack3, fuelPack4;
        public int fuelPack1Price, fuelPack2Price, fuelPack3Price, fuelPack4Price;
        public string fuelPack2Benefit = "", fuelPack3Benefit = "", fuelPack4Benefit = "";

        /// <summary>The fuel that a story race and an endless race cost.</summary>
        public int eachStart, eachStartEndless;

        /// <summary>Minutes for each unit that comes back.</summary>
        public int restoreTime;

        /// <summary>The clock refills up to this.</summary>
        public int maxValue;
    }

    public sealed class Facebook
    {
        public string amountPrefix = "";
        public int FirstLoginReward;
    }
}
