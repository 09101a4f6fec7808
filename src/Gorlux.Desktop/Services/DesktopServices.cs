namespace Gorlux.Desktop.Services;

/// <summary>The phone's services as a desktop answers them. None of them needs a window.</summary>
public static class DesktopServices
{
    public static HostSetup WithDesktopServices(this HostSetup host)
    {
        var (video, popUps) = (new Intermission(), new DesktopPopUps());
        return host with
        {
            Activity = new DesktopActivity(video),
            VideoAds = new DesktopVideoAds(video),
            GameServices = new LocalGameServices(host.DataFolder, popUps),
            PopUps = popUps,
        };
    }
}
