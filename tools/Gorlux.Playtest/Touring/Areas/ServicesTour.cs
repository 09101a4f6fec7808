/*
 * Photographs a house advert fed by a local web server, then the settings with a RegionalChannel
 * as the host's activity, and what ClearData opens there. The server is filled and its address
 * configured before the game starts, and a single game goes through the three stops, so the advert
 * is closed before the settings are clicked.
 */
using BigGustave;
using Gorlux.Core;
using Gorlux.Services;
using Pelltide;

namespace Gorlux.Playtest;

/// <summary>What a desktop player does not meet: a house advert, and the regional channel's controls.</summary>
public sealed class ServicesTour : ITourArea
{
    public void Walk(Tour tour)
    {
        using var server = new LoopbackServer();
        server.Serve("/a/ad/2/true", $"""<ad slotid="menu" adurl="other" active="1" imgurl="{server.Address}/ad" />""");
        server.Serve("/ad", Sunset(width: 640, height: 360));
        using var game = GameDriver.Start(new DriverSetup
        {
            Scene = nameof(Game.Scene.Menu),
            PrepareFolder = ServiceDriving.Configured(
                (HouseAdManager.HouseAdUrls.ServerKey, server.Address), (EmailManager.DomainKey, "@example.com")),
            ChangeHost = host => host with { Activity = new RegionalChannel() },
            Prepare = SavedGame.SkipDailyBonus,
        });
        // The slot may have no advert yet, or one without its image, so the wait is for the image
        // itself.
        game.RunUntilServed(() => HouseAdManager.Manager.GetAdvertAtSlot("menu")?.image is not null);
        PtManager.ShowPtad();
        game.RunFor(1);
        tour.Stop("house-advert");

        game.Click("Advert/Close");
        game.Click("Settings");
        game.RunFor(1);
        tour.Stop("channel");
        game.Click("ClearData");
        game.RunFor(1);
        tour.Stop("account-removal");
    }

    /// <summary>
    /// At 640 by 360 the sun is centred on (320, 288) with a radius of 120. The red of the sky
    /// reaches 70 + 359 / 2 = 249 at the bottom; a height above 372 would take it past a byte.
    /// </summary>
    private static byte[] Sunset(int width, int height)
    {
        var png = PngBuilder.Create(width, height, hasAlphaChannel: false);
        for (var i = 0; i < width * height; i++)
        {
            var (y, x) = Math.DivRem(i, width);
            var isSun = Vector2.Distance(new(x, y), new(width / 2f, height * 0.8f)) < height / 3f;
            var sky = new Pixel((byte)(70 + y / 2), (byte)(50 + y / 4), 140);
            png.SetPixel(isSun ? new Pixel(255, 240, 190) : sky, x, y);
        }

        return png.Save();
    }
}
