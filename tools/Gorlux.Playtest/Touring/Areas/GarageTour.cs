using Gorlux.Core;
using Gorlux.Localization;
using Gorlux.Race;
using Gorlux.Screens;

namespace Gorlux.Playtest;

/// <summary>
/// Every tab of the garage, the close-up and the room with no panel, in both languages. The labels of every detail are checked, but of details
/// that look alike only one is photographed.
/// </summary>
public sealed class GarageTour : ITourArea
{
    /// <summary>Enough for what the tour buys, and too little for the dearest things, so that both looks show.</summary>
    private const int PocketMoney = 1950;

    public void Walk(Tour tour)
    {
        foreach (var language in LanguageSelector.LanguageList)
        {
            using var game = GameDriver.Start(new DriverSetup
            {
                Scene = nameof(Game.Scene.Garage),
                Dictionary = language,
                Prepare = Veteran,
            });
            HashSet<string> seen = [];
            Walk(game, name =>
            {
                game.CheckLabels();
                if (seen.Add(name)) tour.Stop(BilingualWalk.PictureName(name, language));
            });
        }
    }

    private static void Veteran()
    {
        (Progress.game.currency, Progress.game.candy) = (PocketMoney, 3);
        (Progress.cars[0].armorActLev, Progress.cars[0].launcherActLev, Progress.cars[0].ramActLev) = (2, 5, 4);
        SavedGame.SkipTutorials();
    }

    private static void Walk(GameDriver game, Action<string> stop)
    {
        game.SettleInGarage();
        stop("upgrades");
        Details(row => row == "GUN" ? "gun" : "upgrade");
        Buy("ARMOR", "upgrade");

        game.OpenShelf("CLOTHES");
        stop("clothes");
        foreach (var category in Wardrobe.Categories)
        {
            Progress.game.currency = PocketMoney;
            game.OpenShelf(category.ToString().ToUpperInvariant());
            Buy(Rows()[0], "garment");
            Details(_ => category.ToString());
            game.OpenShelf("AllClothes");
        }

        game.OpenShelf("PREMIUM");
        stop("premium");
        Details(row => row);
        Buy("BUGGY", "vehicle");
        game.OpenShelf("UPGRADES");
        Details(_ => "tuned");
        GameEnergy.instance.Energy = 1;
        game.Click("GO");
        game.RunFor(1);
        stop("no-fuel");

        // The back key shuts the window, the detail and the panel, and leaves the room bare.
        for (var press = 0; press < 3; press++)
        {
            game.Tap(Key.Escape);
            game.SettleInGarage();
        }

        game.RunFor(0.5);
        stop("no-panel");

        void Details(Func<string, string> lookOf)
        {
            foreach (var row in Rows())
            {
                game.ToggleDetail(row);
                game.RunFor(0.5);
                stop($"detail-{lookOf(row)}");
            }
        }

        void Buy(string row, string ware)
        {
            game.ClickOffer(row);
            if (game.Shows("VideoCard"))
            {
                game.RunFor(1);
                stop($"video-{ware}");
                game.RunUntil(() => !game.Shows("VideoCard"), seconds: 2);
            }

            game.RunFor(0.16);
            stop($"bought-{ware}");
            game.RunFor(0.8);
        }
    }

    private static string[] Rows() => [.. Scenery.FindAll<ShopRow>().Select(row => row.Owner.Name)];
}
