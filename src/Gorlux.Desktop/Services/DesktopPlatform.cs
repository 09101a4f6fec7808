using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;

namespace Gorlux.Desktop.Services;

/// <summary>The real operating system. The driver has one that only takes notes.</summary>
public sealed class DesktopPlatform : IPlatform
{
    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();
    public string Language => CultureInfo.CurrentUICulture.Name;

    private static string[] LinkOpener =>
        OperatingSystem.IsWindows() ? ["rundll32.exe", "url.dll,FileProtocolHandler"]
        : OperatingSystem.IsMacOS() ? ["open"]
        : ["xdg-open"];

    /// <summary>The window library already holds off the screen saver for as long as its window is open.</summary>
    public void KeepAwake() { }

    public void Copy(string text) => Sdl.SetClipboardText(text);

    /// <summary>The link is one argument of the system's opener; no shell ever reads it.</summary>
    public void Open(Uri link)
    {
        try
        {
            Process.Start(LinkOpener[0], [.. LinkOpener[1..], link.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Cannot open {Log.Short(link.AbsoluteUri, 200)}. {exception.Message}");
        }
    }
}
