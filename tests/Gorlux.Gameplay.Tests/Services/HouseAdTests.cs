/*
 * Runs the house adverts of the menu against a loopback server that serves the feed and the
 * pictures. Download serves a feed, forces a fetch and waits until it is taken in; pictures follow
 * later, so tests wait for them with AwaitPicture or AwaitTurns. ReturnToMenu then loads the menu
 * again, whose panel takes the next turn of the slot "menu". GetAdFromSlot moves the turn on,
 * while GetAdvertAtSlot looks at one slot by its full name. The test framework builds a new
 * instance for each case, so each has a server and a game of its own.
 */
using System.Globalization;
using BigGustave;
using Pelltide;

namespace Gorlux.Gameplay.Tests.Services;

public sealed class HouseAdTests : IDisposable
{
    private const string FeedPath = "/a/ad/2/true";

    /// <summary>
    /// Created before the constructor's body runs, because its address goes into the configuration
    /// that the game starts with.
    /// </summary>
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
    /// <summary>
    /// Depends on the running game's data folder, so it can be used only after the constructor has
    /// started the game.
    /// </summary>
    private string CacheFolder => Path.Combine(_game.DataFolder, "HouseAds");

    public void Dispose()
    {
        // One test has already closed the server when this runs, so closing it twice has to be
        // possible.
        _server.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void An_advert_is_fetched_then_shown_offline_from_the_cache_and_opens_its_store_page()
    {
        // The package stands in XML, so its ampersand is written as an entity and arrives as a
        // plain one. The picture's file is named after slot and version, here "menu7.png".
        Download(Ad("menu", version: 7, package: "other.game&amp;referrer=x"));
        AwaitPicture("menu");
        var cached = Directory.GetFiles(CacheFolder).Select(Path.GetFileName);
        Assert.Equal(["advertCache.xml", "menu7.png"], cached.Order());

        // With the server gone, the picture after the restart can come only from the cache.
        _server.Dispose();
        _game.QuitAndRestart();
        AwaitPicture("menu");
        // Waits for the failed fetch to be over, so that the checks below also show that it did
        // not drop the cached advert.
        _game.RunUntilServed(() => _game.Log.Has("Xml Download Error("));
        ReturnToMenu();
        _game.ClickWhenReady("TAKE A LOOK");

        Assert.Equal(32, PtManager.instance!.image.Texture!.Width);
        // The ampersand and the equals sign are escaped, so the package stays one value of the
        // query and cannot add a parameter.
        Assert.Equal("?id=other.game%26referrer%3Dx", Assert.Single(_game.Platform.OpenedLinks).Query);
        // The menu has been loaded again by now, and counting inactive objects too shows that no
        // second manager was left behind.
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
        // Version 4 replaces version 3 in the slot "menu1", so "old" is gone. The slots whose
        // names begin with "menu" share the turns, last one first: b, a and then b again.
        Download(Ad("menu1", 3, "old"), Ad("menu1", 4, "a"), Ad("menu2", 1, "b"), Ad("garage", 1, "c"));
        Assert.Equal(["b", "a", "b"], Turns(3));

        // An equal version does not replace what is there, so "b" stays. The new "menu3" goes to
        // the end, and the turns begin there: d, b, a, d.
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
        // "menu2" would have the first turn. Waiting for its picture makes sure that it is passed
        // over for its package and not because it is still unready.
        AwaitPicture("menu2");
        ReturnToMenu();

        Assert.Equal("other", Scenery.Get<PtAdRenderer>().advert!.adURL);
    }

    /// <summary>
    /// An empty reply, one that is not XML and one that declares an external entity. None may
    /// change the adverts or the cached feed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""<!DOCTYPE feed [<!ENTITY e SYSTEM "store.json">]><feed>&e;</feed>""")]
    public void A_feed_that_does_not_parse_changes_nothing_and_blocks_nothing(string broken)
    {
        Download(Ad("menu", 1, "good"));
        var cached = File.ReadAllText(Path.Combine(CacheFolder, "advertCache.xml"));

        DownloadText(broken);
        Assert.Equal("good", Adverts.GetAdvertAtSlot("menu")!.adURL);
        Assert.Equal(cached, File.ReadAllText(Path.Combine(CacheFolder, "advertCache.xml")));

        // A good feed afterwards must still be taken in, so a failed one leaves no download marked
        // as running.
        Download(Ad("menu", 3, "better"));
        Assert.Equal("better", Adverts.GetAdvertAtSlot("menu")!.adURL);
    }

    [Fact]
    public void A_hostile_feed_writes_nothing_outside_the_cache_and_reads_no_local_file()
    {
        var secret = Path.Combine(_game.DataFolder, "secret.png");
        File.WriteAllBytes(secret, PngBuilder.Create(32, 32, hasAlphaChannel: false).Save());

        // A file name is made from the slot, so "../up" would lead to the data folder, a rooted
        // path would discard the cache folder when combined, and 300 characters are more than
        // common file systems allow in one name.
        var (rooted, tooLong) = (Path.Combine(_game.DataFolder, "rooted"), new string('n', 300));
        ShowSlots("local", "../up", rooted, tooLong, "last");
        Download(
            Ad("local", picture: new Uri(secret).AbsoluteUri), Ad("../up"), Ad(rooted), Ad(tooLong), Ad("last"));
        // The plain advert at the end must still get its picture, whatever became of the four
        // before it.
        AwaitPicture("last");

        Assert.Null(Adverts.GetAdvertAtSlot("local")!.image);
        // The search covers the data folder itself, where both "../up" and the rooted slot would
        // have put a picture.
        Assert.Equal([secret], Directory.GetFiles(_game.DataFolder, "*.png"));
    }

    [Fact]
    public void A_picture_that_fails_waits_a_while_and_keeps_no_other_waiting()
    {
        _server.Serve("/broken", "no picture");
        ShowSlots("first", "second");
        Download(Ad("first", picture: _server.Address + "/broken"), Ad("second"));
        AwaitPicture("second");
        // Half the waiting time must bring no second request, and the other half below, with a
        // good picture now served, must bring the retry.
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
        // The name is the slot "menu" followed by version 1, so this file would be taken for the
        // advert's picture if its 20 pixels were accepted. The server's is 32 wide, which tells
        // the two apart below.
        File.WriteAllBytes(Path.Combine(CacheFolder, "menu1.png"), PngBuilder.Create(20, 20, false).Save());

        Download(Ad("menu"));
        AwaitPicture("menu");

        Assert.Equal(32, Adverts.GetAdvertAtSlot("menu")!.image!.Width);
    }

    /// <summary>
    /// The hour runs from the forced fetch. Download itself takes a few seconds, which are not
    /// enough to turn 59 minutes into 60.
    /// </summary>
    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void Unless_forced_the_feed_is_fetched_once_an_hour(int minutesLater, bool isFetched)
    {
        Download(Ad("menu"));
        _game.Time.Advance(TimeSpan.FromMinutes(minutesLater));

        // The flag is read directly after the call and without a frame in between, so it tells
        // whether this call began a fetch.
        Adverts.GetXMLFromServer(force: false);

        Assert.Equal(isFetched, Adverts.m_IsDownloadingNewXML);
    }

    /// <summary>
    /// One feed exactly at the limit, one a single advert over it and one far longer. However many
    /// are left out, the log gets one line.
    /// </summary>
    [Theory]
    [InlineData(HouseAdManager.MostAdverts, true, 0)]
    [InlineData(HouseAdManager.MostAdverts + 1, true, 1)]
    [InlineData(60_000, false, 1)]
    public void A_long_feed_is_cut_to_its_first_adverts_with_one_line_in_the_log(int listed, bool isActive, int lines)
    {
        const int Most = HouseAdManager.MostAdverts;
        Download([.. Enumerable.Range(0, listed).Select(i => isActive ? Ad($"menu{i}", package: $"{i}") : Short(i))]);
        Assert.Equal(lines, _game.Log.Count("the rest are left out"));
        Assert.Equal(Enumerable.Range(0, Most), Turns());

        // The cut list must also come back from the cache, with the same numbers.
        _game.QuitAndRestart();
        _game.RunUntilServed(() => Adverts.IsAdAvailable());
        Assert.Equal(Enumerable.Range(0, Most), Turns());

        // What a later feed leaves out makes room for it, the oldest first.
        Download(Ad($"menu{listed}", package: $"{listed}"), Ad($"menu{listed + 1}", package: $"{listed + 1}"));
        // The two new adverts push out the two oldest, 0 and 1, so the list runs from 2 to Most -
        // 1 and then on to the new ones.
        Assert.Equal([.. Enumerable.Range(2, Most - 2), listed, listed + 1], Turns());

        // Sixty thousand of them are more than a reply may bring, of which the start is read.
        static string Short(int i) => $"""<ad slotid="menu{i}" adurl="{i}" imgurl="{new string('i', 60)}"/>""";
    }

    /// <summary>
    /// A number beyond the range of an int, a word in place of a number, and a word in another
    /// attribute.
    /// </summary>
    [Theory]
    [InlineData("updatetime=\"9999999999\"")]
    [InlineData("updatetime=\"soon\"")]
    [InlineData("x=\"wide\"")]
    public void A_bad_advert_is_left_out_alone_with_a_warning(string fault)
    {
        const int Most = HouseAdManager.MostAdverts;
        string[] good = [.. Enumerable.Range(0, Most + 1).Select(i => Ad($"menu{i}", package: $"{i}"))];

        // The bad advert stands after the first ten. It may not use up one of the Most places: if
        // it did, one number would be missing from the turns and another would come twice.
        Download([.. good[..10], $"""<ad slotid="bad" {fault} adurl="bad"/>""", .. good[10..]]);

        Assert.Equal(1, _game.Log.Count("""PtHouseAdManager: The advert for the slot "bad" is left out"""));
        Assert.Equal(Enumerable.Range(0, Most), Turns());
        Assert.Null(Adverts.GetAdvertAtSlot("bad"));
    }

    [Fact]
    public void A_feed_that_breaks_off_keeps_its_adverts_before_the_break_and_names_a_few_bad_ones()
    {
        // A thousand bad adverts come before the two good ones, so reading has to go on past them.
        var bad = Enumerable.Range(0, 1000).Select(i => $"""<ad slotid="bad{i}" updatetime="soon"/>""");
        DownloadText($"<feed>{string.Concat(bad)}{Ad("menu1", package: "1")}{Ad("menu2", package: "2")}<ad ");

        // Five of the bad ones are named and the other 995 share one line. The count at the break
        // is 1002, as it includes the bad ones with the two good.
        Assert.Equal(5, _game.Log.Count("is left out: its updatetime \"soon\" is no number"));
        Assert.Equal(1, _game.Log.Count("995 more adverts are left out"));
        Assert.Equal(1, _game.Log.Count("The feed breaks off after 1002 adverts."));
        Assert.Equal(["2", "1"], [Adverts.GetAdFromSlot("menu")!.adURL, Adverts.GetAdFromSlot("menu")!.adURL]);
    }

    [Fact]
    public void A_long_cached_feed_costs_a_start_nothing()
    {
        Download(Ad("menu"));
        // What a restart allocates with a single advert is the measure for the long feed.
        var usual = MainThreadBytesToRestart();

        Download([.. Enumerable.Range(0, 60_000).Select(i => $"""<ad slotid="menu{i}" adurl="{i}"/>""")]);

        // The long feed may add at most 1 << 20 bytes, one mebibyte. There is no lower bound,
        // because allocating less than usual is no failure.
        Assert.InRange(MainThreadBytesToRestart() - usual, long.MinValue, 1 << 20);
        long MainThreadBytesToRestart()
        {
            // Counts this thread alone, so work done on other threads does not enter into it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            _game.QuitAndRestart();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void Only_the_pictures_of_the_next_turns_are_fetched_and_kept()
    {
        const int Count = 6;
        // Each advert gets a picture address of its own, so the number of requests tells how many
        // different pictures were fetched.
        for (var i = 0; i < Count; i++) _server.Serve($"/picture/{i}", PngBuilder.Create(32, 24, false).Save());
        Download([.. Enumerable.Range(0, Count).Select(i => Ad($"menu{i}", package: $"{i}", picture: Picture(i)))]);

        List<string> shown = [];
        for (var visit = 0; visit <= Count; visit++)
        {
            // Those that come round again are read back from the disk.
            AwaitTurns(Count, (2 * Count - 1 - visit) % Count, (2 * Count - 2 - visit) % Count);
            // Each visit brings one more picture until all six have been fetched. On visit 5 the
            // turns ahead are 0 and 5, and 5 comes round again without a request.
            Assert.Equal(Math.Min(visit + HouseAdManager.PicturesAhead, Count), _server.Requests.Count(IsForPicture));

            ReturnToMenu();
            Assert.True(_game.Shows("Advert"));
            shown.Add(Scenery.Get<PtAdRenderer>().advert!.adURL);
            _game.Click("Advert/Close");
        }

        // Seven visits to six adverts: the turns go backwards from the last and begin again at
        // "5".
        Assert.Equal(["5", "4", "3", "2", "1", "0", "5"], shown);
        string Picture(int i) => $"{_server.Address}/picture/{i}";
        static bool IsForPicture(string request) => request.StartsWith("GET /picture/", StringComparison.Ordinal);
    }

    [Fact]
    public void Pictures_that_the_feed_no_longer_names_are_deleted()
    {
        Directory.CreateDirectory(CacheFolder);
        // Two leftovers that no advert in the feed owns, a finished picture and one whose writing
        // broke off.
        File.WriteAllBytes(Path.Combine(CacheFolder, "menu91.png"), PngBuilder.Create(32, 32, false).Save());
        File.WriteAllBytes(Path.Combine(CacheFolder, "menu1.png.tmp"), []);
        Download(Ad("menu1"), Ad("menu2"), Ad("menu3"));
        // The turns ahead are "menu3" and "menu2". The slot "menu0" does not exist and counts as
        // having no picture.
        AwaitTurns(count: 4, 3, 2);
        Assert.Equal(["menu21.png", "menu31.png"], CachedPictures());

        Download(Ad("menu4"), Ad("menu5"));
        AwaitTurns(count: 6, 5, 4);

        // The new adverts have the next turns, and the feed's change has removed the files of
        // "menu2" and "menu3".
        Assert.Equal(["menu41.png", "menu51.png"], CachedPictures());
    }

    /// <summary>
    /// The budget must hold both for pictures written one at a time and for a folder that is
    /// already overfull when the game starts.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pictures_on_disk_stay_within_their_budget(bool isCacheOld)
    {
        const int Count = 8;
        _server.Serve("/picture", Noise());
        string[] adverts = [.. Enumerable.Range(0, Count).Select(i => Ad($"menu{i}", package: $"{i}"))];
        if (isCacheOld)
        {
            // As a version that kept every picture would have left it.
            Directory.CreateDirectory(CacheFolder);
            File.WriteAllText(Path.Combine(CacheFolder, "advertCache.xml"), $"<feed>{string.Concat(adverts)}</feed>");
            for (var i = 0; i < Count; i++) File.WriteAllBytes(Path.Combine(CacheFolder, $"menu{i}1.png"), Noise());
            _game.QuitAndRestart();
        }
        else
        {
            Download(adverts);
        }

        _game.RunUntilServed(() => Adverts.IsAdAvailable());
        for (var visit = 0; visit < Count; visit++)
        {
            // For eight adverts the first visit expects 15 % 8 = 7 and 14 % 8 = 6, and each later
            // visit one less, going round below zero.
            AwaitTurns(Count, (2 * Count - 1 - visit) % Count, (2 * Count - 2 - visit) % Count);
            // Measured on every visit, so that going over the budget for a while fails as well as
            // ending above it.
            Assert.InRange(CachedPictures().Sum(name => new FileInfo(Path.Combine(CacheFolder, name)).Length),
                0, HouseAdManager.PictureBudget);
            ReturnToMenu();
            _game.Click("Advert/Close");
        }
    }

    [Fact]
    public void Pictures_too_large_for_their_share_of_the_disk_are_fetched_once_and_not_written()
    {
        const int Count = HouseAdManager.MostAdverts;
        _server.Serve("/picture", Noise());
        Download([.. Enumerable.Range(0, Count).Select(i => Ad($"menu{i}", package: $"{i}"))]);

        // Five minutes in the menu, which the player leaves and enters again every four seconds.
        var (written, files) = (0L, new HashSet<(string, DateTime, long)>());
        var (shown, wasShown) = (0, new HashSet<string>());
        for (var visit = 0; visit < 75; visit++)
        {
            _game.RunFor(3);
            _game.RunUntilServed(() => !Adverts.m_IsDownloadingImage);
            foreach (var file in new DirectoryInfo(CacheFolder).EnumerateFiles("*.png"))
            {
                // A file written again has a new time and so counts again, which makes this the
                // bytes written and not the bytes held.
                if (files.Add((file.Name, file.LastWriteTimeUtc, file.Length))) written += file.Length;
            }

            ReturnToMenu();
            if (!_game.Shows("Advert")) continue;

            shown++;
            wasShown.Add(Scenery.Get<PtAdRenderer>().advert!.adURL);
            _game.Click("Advert/Close");
        }

        // At most 20 MiB may be written in the five minutes, although every advert has a large
        // picture.
        Assert.InRange(written, 0, 20 << 20);
        // One request for each advert, although the adverts come round again: more are shown than
        // there are adverts, and each has had its turn.
        Assert.Equal(Count, _server.Requests.Count(request => request == "GET /picture"));
        Assert.Equal(Count, wasShown.Count);
        Assert.InRange(shown, Count + 1, 75);
    }

    [Fact]
    public void The_menu_works_while_the_server_keeps_it_waiting()
    {
        // The reply is a task that never completes, so the fetch stays open for the rest of the
        // test.
        _server.Serve(FeedPath, new TaskCompletionSource<byte[]>().Task);
        _game.RunUntilServed(() => !_server.Requests.IsEmpty);

        _game.ClickWhenReady("Settings");

        // The window opens while the flag still reports the fetch, so the menu did not wait for
        // the reply.
        Assert.True(_game.Shows("SettingsWindow") && Adverts.m_IsDownloadingNewXML);
    }

    /// <summary>Three megabytes that do not pack, which is a large picture.</summary>
    private static byte[] Noise()
    {
        const int Side = PngPicture.LongestSide, Rows = 400;
        // The fixed seed gives the same picture on every call. The noise fills the first 400 rows,
        // and the rest stay blank and pack to almost nothing.
        var (png, noise) = (PngBuilder.Create(Side, Side, hasAlphaChannel: true), new Random(1));
        for (var i = 0; i < Side * Rows; i++)
        {
            png.SetPixel(new Pixel((byte)noise.Next(), (byte)noise.Next(), (byte)noise.Next()), i % Side, i / Side);
        }

        return png.Save();
    }

    /// <summary>
    /// Writes one advert as the feed lists it. The values go in as they are, so a caller has to
    /// escape what XML reserves. With the default version 1, the picture for "menu4" is stored as
    /// "menu41.png".
    /// </summary>
    private string Ad(
        string slot, int version = 1, string package = "game", string? picture = null, bool isActive = true) => $"""
        <ad slotid="{slot}" updatetime="{version}" adurl="{package}" active="{(isActive ? 1 : 0)}"
            imgurl="{picture ?? _server.Address + "/picture"}"/>
        """;

    /// <summary>The numbers in the packages of all the turns of the slot "menu", in order.</summary>
    private static IEnumerable<int> Turns() => Enumerable.Range(0, HouseAdManager.MostAdverts)
        .Select(_ => int.Parse(Adverts.GetAdFromSlot("menu")!.adURL, CultureInfo.InvariantCulture)).Order();

    /// <summary>All that the cache holds beside the feed.</summary>
    private List<string> CachedPictures() =>
        [.. Directory.GetFiles(CacheFolder).Select(Path.GetFileName).OfType<string>().Where(IsPicture).Order()];

    /// <summary>
    /// Anything but the feed counts, so a temporary file left behind shows up in the list too.
    /// </summary>
    private static bool IsPicture(string file) => file != "advertCache.xml";

    /// <summary>As panels for those slots would, so that the pictures of their next turns are fetched.</summary>
    private static void ShowSlots(params string[] slots)
    {
        // Called for its effect, as the result is not used: asking for a slot is what makes its
        // pictures wanted.
        foreach (var slot in slots) Adverts.GetAdsWithSlotID(slot);
    }

    private void Download(params string[] adverts) =>
        DownloadText($"<feed><container>{string.Concat(adverts)}</container></feed>");

    private void DownloadText(string feed)
    {
        _server.Serve(FeedPath, feed);
        // Forced, because several tests fetch more than once within the hour in which an unforced
        // call does nothing.
        Adverts.GetXMLFromServer(force: true);
        _game.RunFor(2);
        // The feed is dealt with when this returns, but its pictures may still be on their way.
        _game.RunUntilServed(() => !Adverts.m_IsDownloadingNewXML);
    }

    /// <summary>Until only the next turns have their pictures, and nothing is being written.</summary>
    /// <param name="slots">The numbers in the slots of the next turns.</param>
    private void AwaitTurns(int count, params int[] slots) => _game.RunUntilServed(() =>
        Decoded(count).SequenceEqual(slots.Order()) && !Adverts.m_IsDownloadingImage);

    /// <param name="count">The adverts, which are in the slots "menu0" and on.</param>
    private static IEnumerable<int> Decoded(int count) =>
        Enumerable.Range(0, count).Where(i => Adverts.GetAdvertAtSlot($"menu{i}")?.image is not null);

    /// <summary>
    /// An advert that is not in the list yet counts as still waiting, just like one without a
    /// picture.
    /// </summary>
    private void AwaitPicture(string slot) =>
        _game.RunUntilServed(() => Adverts.GetAdvertAtSlot(slot)?.image is not null);

    private void ReturnToMenu()
    {
        // Loads the menu anew even when it is already open, which gives the panel its next turn;
        // the second after it lets the panel appear.
        Game.LoadLevel(Game.Scene.Menu);
        _game.RunFor(1);
    }
}
