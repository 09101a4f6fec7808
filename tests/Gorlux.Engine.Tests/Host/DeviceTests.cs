namespace Gorlux.Engine.Tests.Host;

public sealed class DeviceTests : StageTest
{
    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("market://details?id=example.game", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_and_store_links_reach_the_system(string link, bool isOpened)
    {
        var platform = new Platform();
        Restart(host => host with { Platform = platform });

        Device.OpenLink(link);

        Assert.Equal(isOpened, platform.Opened is not null);
    }

    [Theory]
    [InlineData("""{ "feed": "http://example.com" }""", "http://example.com")]
    [InlineData("""{ "other": "x" }""", "")]
    [InlineData("{ oops", "")]
    public void A_service_has_no_address_unless_the_config_file_gives_one(string file, string address)
    {
        File.WriteAllText(Path.Combine(DataFolder, ServiceConfig.FileName), file);

        Assert.Equal(address, ServiceConfig.Get("feed"));
    }

    private sealed class Platform : IPlatform
    {
        public Uri? Opened { get; private set; }
        public bool IsOnline => true;
        public string Language => "en";

        public void KeepAwake() { }

        public void Copy(string text) { }

        public void Open(Uri link) => Opened = link;
    }
}
