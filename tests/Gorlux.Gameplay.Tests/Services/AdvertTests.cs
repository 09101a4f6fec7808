/*
 * Requests adverts and counts how often the reward callback runs. Two tests call ShowAD in a bare
 * game, where a card covers the screen for the length of the video. The last one goes through a
 * whole start-up and plays a video zone through AdNetworkWrapper.
 */
using Gorlux.Gameplay.Tests.Core;
using static Gorlux.Services.ADManager;

namespace Gorlux.Gameplay.Tests.Services;

public sealed class AdvertTests
{
    [Theory]
    [InlineData(ADName.GetCoinVideo, true, 1)]
    [InlineData(ADName.ShopAD, true, 1)]
    [InlineData(ADName.GoAD, false, 0)]
    public void The_desktop_pays_a_rewarded_request_once_also_while_time_stands(ADName advert, bool hasCard, int pays)
    {
        using var game = BareGame.Start();
        // Scaled time stands still from here on, so the card has to end by time that ignores the
        // scale.
        Clock.Scale = 0;
        var paid = 0;

        ShowAD(advert, () => paid++);
        game.RunFor(1.9);
        // After 1.9 seconds a card still shows and has paid nothing, while a request without a
        // card must already have its final count.
        Assert.Equal((hasCard, hasCard ? 0 : pays), (game.Shows("VideoCard"), paid));

        game.RunFor(5);
        Assert.Equal((false, pays), (game.Shows("VideoCard"), paid));
    }

    [Fact]
    public void The_card_keeps_the_back_key_from_the_game_and_a_second_request_does_not_pay_twice()
    {
        using var game = BareGame.Start();
        Game.OnStateChange(Game.gameState.Garage);
        var paid = 0;

        ShowAD(ADName.AddFuelVideo, () => paid++);
        // Both requests are made before a frame has run, and together they may pay once.
        ShowAD(ADName.AddFuelVideo, () => paid++);
        game.Step();
        // In the garage state the key could lead out of the scene, so an unchanged scene shows
        // that the card took it.
        game.Tap(Key.Escape);
        game.RunFor(5);

        Assert.Equal((BareGame.EmptyScene, 1), (SceneLoader.Current, paid));
    }

    [Fact]
    public void After_start_up_a_video_zone_pays_once_for_each_play()
    {
        // With no scene given the game goes through its own start-up, which has to make the zone
        // ready without the ConfigureAds call that MenuGame makes.
        using var game = GameDriver.Start(BareGame.Setup() with { Scene = null });
        game.RunUntilScene("Menu");
        var rewards = new List<bool>();
        AdNetworkWrapper.instance.callBack = rewards.Add;

        for (var play = 0; play < 2; play++)
        {
            AdNetworkWrapper.instance.PlayAdCundy();
            game.RunFor(3);
        }

        Assert.Equal([true, true], rewards);
    }
}
