using System.Net;
using System.Xml;
using Ftp = System.Net.WebRequestMethods.Ftp;

namespace Gorlux.Debugging;

/// <summary>
/// Compares the configuration files that came with the game, their cached copies and those on the server. Whatever
/// asks the server is a routine that answers through a callback, so that no frame waits for it.
/// </summary>
public sealed partial class DebugConfig
{
    public const string ResourceName = "DebugVersions";

    private const string ServerList = "DebugVersions.txt";
    private const string Offline = "Network is not reachable";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private AllConfigs localConfigs = new(), serverConfigs = new();

    /// <summary>
    /// Why the latest request failed, or null. It never holds the address, which may hold a password.
    /// </summary>
    public string? Failure { get; private set; }

    /// <summary>The list of the XML files among <paramref name="paths"/>, which the bake writes down.</summary>
    public static AllConfigs CreateDebugVersions(IEnumerable<string> paths) => new()
    {
        allConfigs =
        [
            .. paths.Select(path => new Config(Path.GetFileName(path), File.GetLastWriteTimeUtc(path)))
                .Where(config => ConfigCache.Accepts(config.fileName)),
        ],
    };

    public IEnumerator<Wait> Init(Action<bool>? callback = null)
    {
        GetLocalConfigs();
        return GetServerConfigs(callback);
    }

    public void GetLocalConfigs()
    {
        localConfigs = XML.Deserialize<AllConfigs>(ResourceStore.Text(ResourceName))
            ?? CreateDebugVersions(Stage.Current.Host.Assets.TextFiles.Values);
        localConfigs.allConfigs.ForEach(NoteCachedCopy);
    }

    public IEnumerator<Wait> GetServerConfigs(Action<bool>? callback = null)
    {
        serverConfigs = new();
        if (!Device.IsOnline) Log.Error(Offline);

        return Fetch(Ftp.DownloadFile, ServerList, callback, reply =>
            serverConfigs = XML.Deserialize<AllConfigs>(reply.Text) ?? new());
    }

    /// <summary>The game's files that are cached, or newer on the server, in the order of the server's list.</summary>
    public OrderedDictionary<string, ConfigPair> GetAvailableConfigs()
    {
        var available = new OrderedDictionary<string, ConfigPair>();
        foreach (var server in serverConfigs.allConfigs.OfType<Config>())
        {
            if (localConfigs.Find(server.fileName) is { } local && (local.cached || server.CompareTo(local) > 0))
            {
                available.TryAdd(server.fileName, new ConfigPair(server.fileName, server, local));
            }
        }

        return available;
    }

    /// <summary>
    /// Puts the server's copy into the cache if it can stand in for the game's own; else the cache is as it was.
    /// </summary>
    public IEnumerator<Wait> UpdateFile(string filename, Action<bool> callback) =>
        Fetch(Ftp.DownloadFile, filename, callback, reply =>
        {
            ConfigCache.Write(filename, reply.Text);
            if (localConfigs.Find(filename) is { } local) NoteCachedCopy(local);
        });

    /// <summary>Answers in UTC, or with null when the server does not say.</summary>
    public IEnumerator<Wait> LastModifiedOnServer(string filename, Action<DateTime?> callback)
    {
        DateTime? time = null;
        return Fetch(Ftp.GetDateTimestamp, filename, _ => callback(time), reply => time = reply.LastModified);
    }

    public IEnumerator<Wait> HasNewVersion(string fileName, Action<bool> callback) =>
        HasNewVersion(fileName, (isNewer, _, _) => callback(isNewer));

    /// <summary>Also answers with the cached copy's date and the server's, in that order.</summary>
    public IEnumerator<Wait> HasNewVersion(string fileName, Action<bool, DateTime, DateTime?> callback) =>
        LastModifiedOnServer(fileName, serverDate =>
        {
            var localDate = ConfigCache.LastModifiedLocal(fileName);
            callback(serverDate > localDate, localDate, serverDate);
        });

    private static void NoteCachedCopy(Config local)
    {
        if (!ConfigCache.HasLocalVersion(local.fileName)) return;

        (local.cached, local.lastModified) = (true, ConfigCache.LastModifiedLocal(local.fileName));
    }

    private IEnumerator<Wait> Fetch(string method, string fileName, Action<bool>? callback, Action<FtpCall> use)
    {
        if (Send(method, fileName) is { } call)
        {
            yield return call;
            Failure = call.Error ?? TryToUse(call, use);
        }

        if (Failure is not null) Log.Warning($"{fileName}: {Failure}");
        callback?.Invoke(Failure is null);
    }

    private FtpCall? Send(string method, string fileName)
    {
        var settings = ConfigSettings.Instance;
        var address = $"{settings.httpAddress.TrimEnd('/')}/{Uri.EscapeDataString(fileName)}";
        Failure = !Device.IsOnline ? Offline
            : fileName != ServerList && !ConfigCache.Accepts(fileName) ? "That is no configuration file."
            : settings.httpAddress.Length == 0 ? $"No server is named in {ServiceConfig.FileName}."
            : !Uri.TryCreate(address, UriKind.Absolute, out _) ? "The server's address cannot be read."
            : null;
        if (Failure is not null) return null;

        var account = new NetworkCredential(settings.username, settings.password);
        return new FtpCall(new FtpRequest(new Uri(address), method, account), Patience);
    }

    private static string? TryToUse(FtpCall reply, Action<FtpCall> use)
    {
        try
        {
            use(reply);
            return null;
        }
        catch (Exception exception) when (
            exception is XmlException or InvalidDataException or InvalidOperationException or IOException
                or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }
}
