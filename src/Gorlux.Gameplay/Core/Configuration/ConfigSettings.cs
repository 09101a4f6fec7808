using System.Net;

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

    /// <summary>For a file in the server's folder, over FTP on its usual port whatever the address says.</summary>
    /// <exception cref="UriFormatException">No server has been set.</exception>
    public FtpRequest CreateRequest(string webRequestMethod, string fileName)
    {
        const int UsualPort = -1;
        var folder = new UriBuilder(httpAddress) { Scheme = Uri.UriSchemeFtp, Port = UsualPort }.Uri;
        return new FtpRequest(new Uri(folder + fileName), webRequestMethod, new NetworkCredential(username, password));
    }
}
