using BigGustave;
using Pelltide;

namespace Gorlux.Gameplay.Tests.Services;

public sealed class HouseAdTests : IDisposable
{
    private const string FeedPath = "/a/ad/2/true";

    private readonly LoopbackServer _server = new();
    private readonly GameDriver _game;

    public HouseAdTests()
    {
        _server.Serve("/picture", PngBuilder.Create(32, 24, hasAlphaChannel: true).Save());
        _game = GameDriver.Start(new DriverSetup
        {
            Scene = "Menu",
            PrepareFolder = ServiceDriving.Configured((HouseAdManager.HouseAdUrls.ServerKey, _server.Address)),
            Prepare = () =>
            {
                SavedGame.SkipTutorials();
                Progress.levels.TakeDate = Clock.LocalNow;
            },
        });
    }

    private static HouseAdManager Adverts => HouseAdManager.Manager;
    private string CacheFolder => Path.Combine(_game.DataFolder, "HouseAds");

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void An_advert_is_fetched_then_shown_offline_from_the_cache_and_opens_its_store_page()
    {
        Download(Ad("menu", version: 7, package: "other.game&amp;referrer=x"));
        AwaitPicture("menu");
        var cached = Directory.GetFiles(CacheFolder).Select(Path.GetFileName);
        Assert.Equal(["advertCache.xml", "menu7.png"], cached.Order());

        _server.Dispose();
        _game.QuitAndRestart();
        AwaitPicture("menu");
        _game.RunUntilServed(() => _game.Log.Has("Xml Download Error("));
        ReturnToMenu();
        _game.ClickWhenReady("TAKE A LOOK");

        Assert.Equal(32, PtManager.instance!.image.Texture!.Width);
        Assert.Equal("?id=other.game%26referrer%3Dx", Assert.Single(_game.Platform.OpenedLinks).Query);
        Assert.Single(Scenery.FindAll<PtManager>(inactiveToo: true));
        _game.Click("Advert/Close");
        Assert.True(_game.CanClick("PLAY"));

        _game.Time.Advance(TimeSpan.FromDays(1));
        ReturnToMenu();
        Assert.False(_game.Shows("Advert"));
    }

    [Fact]
    public void A_later_feed_is_merged_and_a_slot_takes_turns_in_reverse()
    {
        Download(Ad("menu1", 3, "old"), Ad("menu1", 4, "a"), Ad("menu2", 1, "b"), Ad("garage", 1, "c"));
        Assert.Equal(["b", "a", "b"], Turns(3));

        Download(Ad("menu2", 1, "same version"), Ad("menu3", 1, "d"));

        Assert.Equal(["d", "b", "a", "d"], Turns(4));
        static IEnumerable<string> Turns(int count) =>
            [.. Enumerable.Range(0, count).Select(_ => Adverts.GetAdFromSlot("menu")!.adURL)];
    }

    [Fact]
    public void The_panel_skips_this_game_and_stays_away_while_its_slot_has_no_advert()
    {
        Download(Ad("garage"));
        ReturnToMenu();
        Assert.False(_game.Shows("Advert"));

        Download(Ad("menu1", package: "other"), Ad("menu2", package: RateUsLinks.Package));
        AwaitPicture("menu2");
        ReturnToMenu();

        Assert.Equal("other", Scenery.Get<PtAdRenderer>().advert!.adURL);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""<feed><ad slotid="menu" updatetime="2" adurl="new"/><ad """)]
    [InlineData("""<feed><ad slotid="menu" updatetime="2" adurl="new"/><ad updatetime="soon"/></feed>""")]
    [InlineData("""<!DOCTYPE feed [<!ENTITY e SYSTEM "store.json">]><feed>&e;</feed>""")]
    public void A_feed_that_does_not_parse_changes_nothing_and_blocks_nothing(string broken)
    {
        Download(Ad("menu", 1, "good"));
        var cached = File.ReadAllText(Path.Combine(CacheFolder, "advertCache.xml"));

        DownloadText(broken);
        Assert.Equal("good", Adverts.GetAdvertAtSlot("menu")!.adURL);
        Assert.Equal(cached, File.ReadAllText(Path.Combine(CacheFolder, "advertCache.xml")));

        Download(Ad("menu", 3, "better"));
        Assert.Equal("better", Adverts.GetAdvertAtSlot("menu")!.adURL);
    }

    [Fact]
    public void A_hostile_feed_writes_nothing_outside_the_cache_and_reads_no_local_file()
    {
        var secret = Path.Combine(_game.DataFolder, "secret.png");
        File.WriteAllBytes(secret, PngBuilder.Create(32, 32, hasAlphaChannel: false).Save());

        var (rooted, tooLong) = (Path.Combine(_game.DataFolder, "rooted"), new string('n', 300));
        ShowSlots("local", "../up", rooted, tooLong, "last");
        Download(
            Ad("local", picture: new Uri(secret).AbsoluteUri), Ad("../up"), Ad(rooted), Ad(tooLong), Ad("last"));
        AwaitPicture("last");

        Assert.Null(Adverts.GetAdvertAtSlot("local")!.image);
        Assert.Equal([secret], Directory.GetFiles(_game.DataFolder, "*.png"));
    }

    [Fact]
    public void A_picture_that_fails_waits_a_while_and_keeps_no_other_waiting()
    {
        _server.Serve("/broken", "no picture");
        ShowSlots("first", "second");
        Download(Ad("first", picture: _server.Address + "/broken"), Ad("second"));
        AwaitPicture("second");
        _game.RunFor(HouseAdManager.SecondsBeforeRetry / 2);
        Assert.False(Adverts.m_IsDownloadingImage);
        Assert.Equal(1, _server.Requests.Count(request => request == "GET /broken"));

        _server.Serve("/broken", PngBuilder.Create(32, 32, hasAlphaChannel: false).Save());
        _game.RunFor(HouseAdManager.SecondsBeforeRetry / 2);
        AwaitPicture("first");
    }

    [Fact]
    public void A_tiny_cached_picture_is_fetched_again()
    {
        Directory.CreateDirectory(CacheFolder);
        File.WriteAllBytes(Path.Combine(CacheFolder, "menu1.png"), PngBuilder.Create(20, 20, false).Save());

        Download(Ad("menu"));
        AwaitPicture("menu");

        Assert.Equal(32, Adverts.GetAdvertAtSlot("menu")!.image!.Width);
    }

    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void Unless_forced_the_feed_is_fetched_once_an_hour(int minutesLater, bool isFetched)
    {
        Download(Ad("menu"));
        _game.Time.Advance(TimeSpan.FromMinutes(minutesLater));

        Adverts.GetXMLFromServer(force: false);

        Assert.Equal(isFetched, Adverts.m_IsDownloadingNewXML);
    }

    [Fact]
    public void The_menu_works_while_the_server_keeps_it_waiting()
    {
        _server.Serve(FeedPath, new TaskCompletionSource<byte[]>().Task);
        _game.RunUntilServed(() => !_server.Requests.IsEmpty);

        _game.ClickWhenReady("Settings");

        Assert.True(_game.Shows("SettingsWindow") && Adverts.m_IsDownloadingNewXML);
    }

    private string Ad(string slot, int version = 1, string package = "game", string? picture = null) => $"""
        <ad slotid="{slot}" updatetime="{version}" adurl="{package}" active="1"
            imgurl="{picture ?? _server.Address + "/picture"}"/>
        """;

    /// <summary>As panels for those slots would, so that the pictures of their next turns are fetched.</summary>
    private static void ShowSlots(params string[] slots)
    {
        foreach (var slot in slots) Adverts.GetAdsWithSlotID(slot);
    }

    private void Download(params string[] adverts) =>
        DownloadText($"<feed><container>{string.Concat(adverts)}</container></feed>");

    private void DownloadText(string feed)
    {
        _server.Serve(FeedPath, feed);
        Adverts.GetXMLFromServer(force: true);
        _game.RunFor(2);
        _game.RunUntilServed(() => !Adverts.m_IsDownloadingNewXML);
    }

    private void AwaitPicture(string slot) =>
        _game.RunUntilServed(() => Adverts.GetAdvertAtSlot(slot)?.image is not null);

    private void ReturnToMenu()
    {
        Game.LoadLevel(Game.Scene.Menu);
        _game.RunFor(1);
    }
}
