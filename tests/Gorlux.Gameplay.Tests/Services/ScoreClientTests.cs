/*
 * Exercises the score client over real HTTP against a loopback server, and once with no server
 * configured. The first test lets each request finish inside the running game and then compares
 * what the server recorded, while the second waits only for an error in the log.
 */
namespace Gorlux.Gameplay.Tests.Services;

public sealed class ScoreClientTests
{
    [Fact]
    public void Requests_are_signed_with_the_digest_of_their_fields_and_the_salt()
    {
        using var server = new LoopbackServer();
        server.Serve("/games/mobile/gorlux/setscore.php", "stored");
        using var game = GameDriver.Start(new DriverSetup
        {
            PrepareFolder = ServiceDriving.Configured(
                (Quv3Score.ServerKey, server.Address), (Quv3Score.SaltKey, "0123456789ab")),
        });

        var posting = Quv3Score.instance.PostScore("zoë", 420);
        // The recorded requests are compared in order, so posting has to finish before getting
        // begins. The ë travels as its two UTF-8 bytes, %C3%AB.
        game.RunUntilServed(() => posting.IsDone);
        var getting = Quv3Score.instance.GetScore("zoë");
        game.RunUntilServed(() => getting.IsDone);

        Assert.Equal(
            [
                "POST /games/mobile/gorlux/setscore.php id=zo%C3%AB&score=420&hash=96785c12b0eefc466103b5e04de96ea4",
                "POST /games/mobile/gorlux/getscore.php id=zo%C3%AB&hash=c9ffa1f46fa04af9bb4b3901d83de6ac",
            ],
            server.Requests);
        Assert.True(game.Log.Has("text!!!!!!====> stored"));
    }

    [Fact]
    public void Without_a_server_posting_is_only_logged()
    {
        using var game = GameDriver.Start();

        Quv3Score.instance.PostScore("id", 1);

        game.RunUntilServed(() => game.Log.Has("error!!!!!!====> "));
    }
}
