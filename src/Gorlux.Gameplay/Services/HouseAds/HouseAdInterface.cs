namespace Pelltide;

public static class HouseAdInterface
{
    /// <summary>
    /// Opens a game's store page. The identifier comes from a server, so it may add nothing to the link.
    /// </summary>
    public static void OpenHouseAdUrl(string package) =>
        Device.OpenLink(RateUsLinks.StorePage + Uri.EscapeDataString(package));
}
