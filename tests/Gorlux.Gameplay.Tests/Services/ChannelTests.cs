/*
 * Opens the settings with and without a RegionalChannel as the host's activity. Without one no
 * ChannelControl may exist; with one, the channel's record of calls is compared in full and in
 * order, so that a missing, doubled or additional call fails the test. Both tests start in the
 * menu with the daily bonus skipped.
 */
namespace Gorlux.Gameplay.Tests.Services;

public sealed class ChannelTests
{
    private static readonly DriverSetup InTheMenu = new()
    {
        Scene = "Menu",
        Prepare = SavedGame.SkipDailyBonus,
    };

    [Fact]
    public void A_desktop_player_sees_none_of_the_controls()
    {
        using var game = GameDriver.Start(InTheMenu);

        game.ClickWhenReady("Settings");
        game.Step();

        Assert.Empty(Scenery.FindAll<ChannelControl>());
    }

    [Fact]
    public void A_channel_is_asked_at_each_opening_and_called_once_for_each_press()
    {
        var channel = new RegionalChannel();
        using var game = GameDriver.Start(InTheMenu with
        {
            ChangeHost = host => host with { Activity = channel },
            PrepareFolder = ServiceDriving.Configured((EmailManager.DomainKey, "@example.com")),
        });
        game.ClickWhenReady("Settings");
        game.ClickWhenReady("SettingsWindow/Close");
        // The calls of the first opening are dropped, so the four Set calls expected below prove
        // that the second opening asks again.
        channel.Calls.Clear();

        // ClearData is answered with No and then with Yes; the single CleanPackageData at the end
        // shows that No calls nothing.
        foreach (var button in new[] { "Settings", "MoreGame", "Policy", "ClearData", "No", "ClearData", "Yes" })
        {
            game.ClickWhenReady(button);
        }

        Assert.Equal(
            [
                "SetMoreGame MoreGame setMoreGame -1", "SetPolicy Policy setPolicy -1",
                "SetZhuxiao ClearData setClearData -1", "SetEmail Email setEmail",
                "MoreGame", "Policy", "CleanPackageData",
            ],
            channel.Calls);
        // The part from the @ on is the domain configured under DomainKey above.
        Assert.Contains("客服邮箱：help@example.com", game.Texts);
        Assert.False(game.Shows("AccountRemoval"));
    }
}
