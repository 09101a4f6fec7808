namespace Gorlux.Engine.Host;

/// <summary>What the game may ask of the machine that it runs on. A service that the host lacks does nothing.</summary>
public static class Device
{
    private static readonly string[] LinkSchemes = ["http", "https", "market"];

    public static string DataFolder => Host.DataFolder;
    public static IVideoAdClient? VideoAds => Host.VideoAds;
    public static IGameServices? GameServices => Host.GameServices;
    public static IPopUps? PopUps => Host.PopUps;

    public static int PixelWidth => Host.PixelWidth;
    public static bool IsOnline => Host.Platform?.IsOnline ?? false;

    /// <summary>The user's language as a tag such as "uk-UA"; empty when it is not known.</summary>
    public static string Language => Host.Platform?.Language ?? "";

    private static HostSetup Host => Stage.Current.Host;

    public static void Quit() => Stage.Current.WantsToQuit = true;

    public static void KeepAwake() => Host.Platform?.KeepAwake();

    public static void CopyToClipboard(string text) => Host.Platform?.Copy(text);

    /// <summary>
    /// Hands a web or store link to the system. Links may come from a server, so any other is refused.
    /// </summary>
    public static void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && LinkSchemes.Contains(address.Scheme))
        {
            Host.Platform?.Open(address);
        }
        else
        {
            Log.Warning($"Not opening the link \"{Log.Short(link, 200)}\".");
        }
    }

    /// <summary>Calls a method of the host activity by name. A call that fails is dropped without a word.</summary>
    public static void CallActivity(string method, params string[] arguments)
    {
        try
        {
            Host.Activity?.Call(method, arguments);
        }
        catch (Exception)
        {
            // Hosts differ in the methods that they have, and the game must run in all of them.
        }
    }

    /// <summary>How the host answers: calls that method on the named object at the start of the next frame.</summary>
    public static void Answer(string objectName, string method, string text = "") =>
        Stage.Current.Post(() => Scenery.Find(objectName)?.Send(method, text));
}
