namespace Gorlux.Core;

/// <summary>Where balance records come from, and the account on the server that holds other versions of them.</summary>
public sealed class ConfigSettings
{
    public const string ResourceName = "ConfigSettings";

    private static readonly GameLocal<ConfigSettings> Loaded =
        new(() => ResourceStore.Settings<ConfigSettings>(ResourceName) ?? new());

    public string httpAddress = "";
    public string username = "";
    public string password = "";

    /// <summary>Prefer the files in the data folder to the records that came with the game.</summary>
    public bool useCache;

    public static ConfigSettings Instance => Loaded.Value;
}
