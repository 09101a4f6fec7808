namespace Gorlux.Content.Settings;

/// <summary>The prices, the sound table, and the account on the configuration server.</summary>
public static class SettingsAssets
{
    public static void Register(Catalog catalog)
    {
        catalog.Settings[PriceConfig.ResourceName] = Prices;
        catalog.Settings[AudioActionManager.ResourceName] = SoundTable.Create;
        catalog.Settings[ConfigSettings.ResourceName] = () => new ConfigSettings
        {
            httpAddress = ServiceConfig.Get("configServer"),
            username = ServiceConfig.Get("configUser"),
            password = ServiceConfig.Get("configPassword"),
        };
    }

    /// <summary>A race pays from 250 to 2800 coins, and a full barrel lasts twenty story races.</summary>
    private static PriceConfig Prices() => new()
    {
        currency =
        {
            coinsPack1 = 100, coinsPack1DefaultPrice = "FREE",
            coinsPack2 = 150, coinsPack2DefaultPrice = "FREE", coinsPack2Benefit = "+50%",
            coinsPack3 = 200, coinsPack3DefaultPrice = "FREE", coinsPack3Benefit = "+100%",
            coinsPack4 = 250, coinsPack4DefaultPrice = "FREE", coinsPack4Benefit = "+150%",
            coinsPack5 = 300, coinsPack5DefaultPrice = "FREE", coinsPack5Benefit = "+200%",
        },
        energy =
        {
            maxValue = 60, eachStart = 3, eachStartEndless = 5, restoreTime = 1,
            fuelPack1 = 10, fuelPack1Price = 200,

            // The second pack stands for the video, which always gives 5.
            fuelPack2 = 5, fuelPack2Price = 100,
            fuelPack3 = 30, fuelPack3Price = 500, fuelPack3Benefit = "+20%",
            fuelPack4 = 60, fuelPack4Price = 800, fuelPack4Benefit = "+50%",
        },
        facebook = { amountPrefix = "+", FirstLoginReward = 500 },
    };
}
