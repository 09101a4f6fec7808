using Gorlux.Screens;

namespace Gorlux.Gameplay.Tests.Screens;

public sealed class ConsentTests : IDisposable
{
    private const string Page = "/json";

    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData("200 OK", """{"status":"success","countryCode":"DE"}""", true, true)]
    [InlineData("200 OK", """{"countryCode":"GR"}""", true, true)]
    [InlineData("200 OK", """{"countryCode":"EL"}""", true, true)]
    [InlineData("200 OK", """{"country":"DE"}""", false, true)]
    [InlineData("200 OK", """{"countryCode":null}""", false, true)]
    [InlineData("200 OK", """["DE"]""", false, true)]
    [InlineData("200 OK", "<html>DE</html>", false, true)]
    [InlineData("503 Busy", """{"countryCode":"DE"}""", false, true)]
    public void The_reply_decides_whether_the_player_is_asked(string status, string body, bool isAsked, bool hasButton)
    {
        _server.Serve(Page, body, status);
        using var game = StartAsking();

        AwaitLookup(game);

        Assert.Equal(isAsked, game.Shows("Consent"));
        Assert.Equal(hasButton, Scenery.Get<MenuConsent>()._showGdprBtn.Owner.IsActiveSelf);
    }

    [Fact]
    public void An_answer_is_kept_and_can_be_changed_in_the_settings()
    {
        _server.Serve(Page, """{"countryCode":"FR"}""");
        using var game = StartAsking();
        AwaitLookup(game);
        game.ClickWhenReady("Consent/NO");

        game.QuitAndRestart();
        AwaitLookup(game);
        Assert.False(game.Shows("Consent"));
        Assert.Equal("0", Progress.game.GDPRads);

        game.ClickWhenReady("Settings");
        game.ClickWhenReady("PRIVACY");
        game.ClickWhenReady("Consent/YES");
        Assert.Equal("1", Progress.game.GDPRads);
    }

    [Fact]
    public void The_menu_works_while_the_server_is_silent_and_after_it_has_died()
    {
        var reply = new TaskCompletionSource<byte[]>();
        _server.Serve(Page, reply.Task);
        using var game = StartAsking();

        game.Click("Settings");
        Assert.False(Scenery.Get<MenuConsent>().Lookup!.IsDone);
        reply.SetCanceled();
        AwaitLookup(game);

        game.RunFor(0.5);
        Assert.True(game.CanClick("PRIVACY"));
    }

    [Fact]
    public void Without_an_address_nothing_is_looked_up()
    {
        using var game = GameDriver.Start("Menu");

        Assert.True(Scenery.Get<MenuConsent>().Lookup!.IsDone);
        Assert.False(game.Shows("Consent"));
    }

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
