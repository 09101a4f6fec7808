namespace Pelltide;

public sealed partial class HouseAdManager
{
    /// <summary>The feed's address on each platform. All are empty until the server is configured.</summary>
    public static class HouseAdUrls
    {
        /// <summary>The key of the server's address in the <see cref="ServiceConfig"/>.</summary>
        public const string ServerKey = "houseAdServer";

        public static string Android => OnServer("/a/ad/2");
        public static string iOS => OnServer("/a/ad/42");
        public static string Amazon => OnServer("/a/ad/19");
        public static string Windows8 => OnServer("/a/ad/24");
        public static string WindowsPhone8 => OnServer("/a/ad/33");

        public static string GetUrlForCurrentPlatform() => Android;

        private static string OnServer(string path) =>
            ServiceConfig.Get(ServerKey) is { Length: > 0 } server ? server.TrimEnd('/') + path : "";
    }
}
