/*
 * Checks when the menu asks for consent, depending on a country lookup answered by a local server.
 * A test serves a reply under Page, and ServiceDriving writes the server's address into the game's
 * configuration before the start, so the page should be set up before the menu begins its lookup.
 * AwaitLookup then runs the game until the menu's Lookup is done and lets it act on the result.
 * Replies held in a TaskCompletionSource let a test look at the menu while the answer is still
 * pending.
 */
using System.Diagnostics;
using System.Text;
using BigGustave;
using Gorlux.Screens;
using Pelltide;

namespace Gorlux.Gameplay.Tests.Screens;

public sealed class ConsentTests : IDisposable
{
    private const string Page = "/json";

    /// <summary>
    /// xUnit creates an instance of the class for each case, so each has its own server and replies
    /// can't leak from one case to the next.
    /// </summary>
    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// There are three outcomes. A listed country such as DE, "fr\n" or FRA is asked and has the
    /// button; another country such as US or CHN gets neither; a reply without a usable country,
    /// such as "FR DE", an array or a 503, is not asked but keeps the button. The status counts
    /// before the body: the 503 carries a valid DE and is still passed over.
    /// </summary>
    [Theory]
    [InlineData("200 OK", """{"status":"success","countryCode":"DE"}""", true, true)]
    [InlineData("200 OK", """{"countryCode":"GR"}""", true, true)]
    [InlineData("200 OK", """{"countryCode":"EL"}""", true, true)]
    [InlineData("200 OK", """{"country":"DE"}""", false, true)]
    [InlineData("200 OK", """{"countryCode":null}""", false, true)]
    [InlineData("200 OK", """["DE"]""", false, true)]
    [InlineData("200 OK", "<html>DE</html>", false, true)]
    [InlineData("503 Busy", """{"countryCode":"DE"}""", false, true)]
    [InlineData("200 OK", "FR", true, true)]
    [InlineData("200 OK", "fr\n", true, true)]
    [InlineData("200 OK", """{"countryCode":"fr"}""", true, true)]
    [InlineData("200 OK", "FRA", true, true)]
    [InlineData("200 OK", "fra", true, true)]
    [InlineData("200 OK", """{"countryCode":"FRA"}""", true, true)]
    [InlineData("200 OK", """{"countryCode":"DEU"}""", true, true)]
    [InlineData("200 OK", """{"countryCode":"GRC"}""", true, true)]
    [InlineData("200 OK", "CHN", false, false)]
    [InlineData("200 OK", """{"countryCode":"CHN"}""", false, false)]
    [InlineData("200 OK", """{"countryCode":"US"}""", false, false)]
    [InlineData("200 OK", """{"countryCode":"USA"}""", false, false)]
    [InlineData("200 OK", "", false, true)]
    [InlineData("200 OK", """{"countryCode":""}""", false, true)]
    [InlineData("200 OK", """{"x":"FR"}""", false, true)]
    [InlineData("200 OK", """{"countryCode":"FR DE"}""", false, true)]
    [InlineData("200 OK", """{"countryCode":["FR"]}""", false, true)]
    public void The_reply_decides_whether_the_player_is_asked(string status, string body, bool isAsked, bool hasButton)
    {
        _server.Serve(Page, body, status);
        using var game = StartAsking();

        AwaitLookup(game);

        Assert.Equal(isAsked, game.Shows("Consent"));
        Assert.Equal(hasButton, Scenery.Get<MenuConsent>()._showGdprBtn.Owner.IsActiveSelf);
    }

    [Theory]
    [InlineData("megabytes of keys")]
    [InlineData("binary")]
    public void A_reply_that_is_no_answer_is_passed_over_without_a_slow_frame(string kind)
    {
        // The reply is held back until the menu has run for a second, so the timed frames are
        // those in which it arrives and is read, not those of the start.
        var reply = new TaskCompletionSource<byte[]>();
        _server.Serve(Page, reply.Task);
        using var game = StartAsking();
        game.RunFor(1);

        reply.SetResult(kind == "binary" ? Binary() : Keys());
        var slowest = TimeSpan.Zero;
        game.RunUntilServed(() =>
        {
            // Times only the game's step, not the waiting between steps. The slowest frame counts,
            // because a single long one is a visible stutter that an average would hide.
            var frame = Stopwatch.StartNew();
            game.Step();
            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, frame.Elapsed.Ticks));
            return Scenery.Get<MenuConsent>().Lookup!.IsDone;
        });
        game.Step();

        Assert.InRange(slowest.TotalMilliseconds, 0, 20);
        // Even the reply that ends in FR must count as no answer: no question, but the button
        // stays.
        Assert.False(game.Shows("Consent"));
        Assert.True(Scenery.Get<MenuConsent>()._showGdprBtn.Owner.IsActiveSelf);

        // Four megabytes of an object whose last key would say France.
        static byte[] Keys() => Encoding.UTF8.GetBytes(
            "{" + string.Concat(Enumerable.Range(0, 270_000).Select(i => $"\"k{i:D9}\":1,")) + "\"countryCode\":\"FR\"}");
        // The fixed seed yields the same bytes on each run, so a failure can be repeated.
        static byte[] Binary()
        {
            var noise = new byte[4096];
            new Random(7).NextBytes(noise);
            return noise;
        }
    }

    [Fact]
    public void An_answer_is_kept_and_can_be_changed_in_the_settings()
    {
        _server.Serve(Page, """{"countryCode":"FR"}""");
        using var game = StartAsking();
        AwaitLookup(game);
        game.ClickWhenReady("Consent/NO");

        // The server still answers FR after the restart, so only the stored answer can keep the
        // question away.
        game.QuitAndRestart();
        AwaitLookup(game);
        Assert.False(game.Shows("Consent"));
        // NO is stored as "0" and YES as "1", both as text.
        Assert.Equal("0", Progress.game.GDPRads);

        game.ClickWhenReady("Settings");
        game.ClickWhenReady("PRIVACY");
        game.ClickWhenReady("Consent/YES");
        Assert.Equal("1", Progress.game.GDPRads);
    }

    [Theory]
    [InlineData("DE", "YES")]
    [InlineData("DE", "NO")]
    [InlineData("DE", "Escape")]
    [InlineData("US", null)]
    public void On_a_first_start_the_daily_bonus_waits_until_the_question_is_settled(string country, string? answer)
    {
        var reply = new TaskCompletionSource<byte[]>();
        _server.Serve(Page, reply.Task);
        // Started through GameDriver with a plain setup, as BackKeyTests does for Daily, so that
        // the daily bonus is due.
        using var game = GameDriver.Start(new DriverSetup
        {
            Scene = "Menu",
            PrepareFolder = ServiceDriving.Configured((MenuConsent.LookupKey, _server.Address + Page)),
        });

        // BackKeyTests sees the bonus within two seconds, so three without it show that it is
        // waiting for the reply.
        game.RunFor(3);
        Assert.False(game.Shows("Daily"));
        // With two dollar signs only doubled braces are filled in, so the single ones stay as
        // JSON: DE gives {"countryCode":"DE"}.
        reply.SetResult(Encoding.UTF8.GetBytes($$"""{"countryCode":"{{country}}"}"""));
        AwaitLookup(game);
        game.RunFor(3);
        // Exactly one window may be open: the question if an answer is expected, otherwise the
        // bonus.
        Assert.Equal((answer is not null, answer is null), (game.Shows("Consent"), game.Shows("Daily")));
        if (answer is null) return;

        // Escape settles the question too, so the bonus must follow it just as it follows YES or
        // NO.
        if (answer == "Escape") game.Tap(Key.Escape);
        else game.ClickWhenReady($"Consent/{answer}");
        game.RunFor(2);

        Assert.False(game.Shows("Consent"));
        Assert.True(game.CanClick("Day 1/CLAIM"));
    }

    [Fact]
    public void Until_the_question_is_settled_the_house_advert_stays_away_too()
    {
        _server.Serve(Page, """{"countryCode":"DE"}""");
        // The advert needs two replies: the feed, which names the menu's slot and the picture's
        // address, and the picture itself.
        _server.Serve("/a/ad/2/true", $"""
            <feed><ad slotid="menu" updatetime="1" adurl="other" active="1" imgurl="{_server.Address}/picture"/></feed>
            """);
        _server.Serve("/picture", PngBuilder.Create(32, 24, hasAlphaChannel: false).Save());
        using var game = MenuGame.Start(SavedGame.SkipTutorials, new DriverSetup
        {
            PrepareFolder = ServiceDriving.Configured(
                (MenuConsent.LookupKey, _server.Address + Page), (HouseAdManager.HouseAdUrls.ServerKey, _server.Address)),
        });
        // Waits until the advert has its picture, so that its absence further down is due to the
        // open question and not to a slow download.
        game.RunUntilServed(() => HouseAdManager.Manager.GetAdvertAtSlot("menu", allowNullImage: false) is not null);

        // Loads the menu anew, now with the advert ready from the start.
        Game.LoadLevel(Game.Scene.Menu);
        game.RunFor(1);
        AwaitLookup(game);
        game.RunFor(1);
        Assert.Equal((true, false), (game.Shows("Consent"), game.Shows("Advert")));

        game.ClickWhenReady("Consent/NO");
        game.RunFor(0.5);
        Assert.Equal((false, true), (game.Shows("Consent"), game.Shows("Advert")));
    }

    [Fact]
    public void The_menu_works_while_the_server_is_silent_and_after_it_has_died()
    {
        var reply = new TaskCompletionSource<byte[]>();
        _server.Serve(Page, reply.Task);
        using var game = StartAsking();

        game.Click("Settings");
        // Proves that the click above worked while the lookup was still open.
        Assert.False(Scenery.Get<MenuConsent>().Lookup!.IsDone);
        // Cancelling the task ends the request without a body, which must finish the lookup and
        // not leave it hanging.
        reply.SetCanceled();
        AwaitLookup(game);

        game.RunFor(0.5);
        Assert.True(game.CanClick("PRIVACY"));
    }

    [Fact]
    public void Without_an_address_nothing_is_looked_up()
    {
        using var game = GameDriver.Start("Menu");

        // Done at once, without any waiting for a server, because no address was configured.
        Assert.True(Scenery.Get<MenuConsent>().Lookup!.IsDone);
        Assert.False(game.Shows("Consent"));
    }

    /// <summary>
    /// IsDone only says that the lookup is over. The extra step gives the menu a frame to open the
    /// question or move on, so checks made right after this see the outcome.
    /// </summary>
    private static void AwaitLookup(GameDriver game)
    {
        game.RunUntilServed(() => Scenery.Get<MenuConsent>().Lookup!.IsDone);
        game.Step();
    }

    private GameDriver StartAsking() => MenuGame.Start(setup: new DriverSetup
    {
        PrepareFolder = ServiceDriving.Configured((MenuConsent.LookupKey, _server.Address + Page)),
    });
}
