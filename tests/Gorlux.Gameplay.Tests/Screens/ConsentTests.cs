using System.Net;
using System.Net.Sockets;
using System.Text;
using Gorlux.Screens;

namespace Gorlux.Gameplay.Tests.Screens;

public sealed class ConsentTests : IDisposable
{
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);

    public ConsentTests() => _server.Start();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData("200 OK", """{"status":"success","countryCode":"DE"}""", true, true)]
    [InlineData("200 OK", """{"countryCode":"GR"}""", true, true)]
    [InlineData("200 OK", """{"countryCode":"EL"}""", true, true)]
    [InlineData("200 OK", """{"countryCode":"US"}""", false, false)]
    [InlineData("200 OK", """{"country":"DE"}""", false, true)]
    [InlineData("200 OK", """{"countryCode":null}""", false, true)]
    [InlineData("200 OK", """["DE"]""", false, true)]
    [InlineData("200 OK", "<html>DE</html>", false, true)]
    [InlineData("503 Busy", """{"countryCode":"DE"}""", false, true)]
    public void The_reply_decides_whether_the_player_is_asked(string status, string body, bool isAsked, bool hasButton)
    {
        using var game = StartAsking();

        Reply(game, body, status);

        Assert.Equal(isAsked, game.Shows("Consent"));
        Assert.Equal(hasButton, Scenery.Get<MenuConsent>()._showGdprBtn.Owner.IsActiveSelf);
    }

    [Fact]
    public void An_answer_is_kept_and_can_be_changed_in_the_settings()
    {
        const string France = """{"countryCode":"FR"}""";
        using var game = StartAsking();
        Reply(game, France);
        game.ClickWhenReady("Consent/NO");

        game.QuitAndRestart();
        Reply(game, France);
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
        using var game = StartAsking();

        game.Click("Settings");
        Assert.False(Scenery.Get<MenuConsent>().Lookup!.IsDone);
        _server.Stop();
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

    private static void AwaitLookup(GameDriver game) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            game.Step();
            return Scenery.Get<MenuConsent>().Lookup!.IsDone;
        },
        TimeSpan.FromSeconds(30)));

    private GameDriver StartAsking() => MenuGame.Start(setup: new DriverSetup
    {
        PrepareFolder = folder => File.WriteAllText(
            Path.Combine(folder, ServiceConfig.FileName),
            $$"""{ "{{MenuConsent.LookupKey}}": "http://{{_server.LocalEndpoint}}/json" }"""),
    });

    private void Reply(GameDriver game, string body, string status = "200 OK")
    {
        Assert.True(_server.Server.Poll(TimeSpan.FromSeconds(30), SelectMode.SelectRead), "The menu never asked.");
        using var client = _server.AcceptSocket();
        var request = new byte[4096];
        Assert.StartsWith(
            "GET /json ", Encoding.UTF8.GetString(request, 0, client.Receive(request)), StringComparison.Ordinal);
        client.Send(Encoding.UTF8.GetBytes(
            $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        AwaitLookup(game);
    }
}
