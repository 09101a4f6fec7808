using Gorlux.Core;
using Gorlux.Localization;
using Gorlux.Race;
using Gorlux.Screens;

namespace Gorlux.Playtest;

/// <summary>Every tab of the garage, every detail and the close-up, in both languages.</summary>
public sealed class GarageTour : ITourArea
{
    public void Walk(Tour tour)
    {
        foreach (var language in LanguageSelector.LanguageList)
        {
            using var game = GameDriver.Start(new DriverSetup
            {
                Scene = nameof(Game.Scene.Garage),
                ChangeOptions = options => options with { Dictionary = language },
                Prepare = Veteran,
            });
            Walk(game, name =>
            {
                game.CheckLabels();
                tour.Stop($"{language}-{name}".ToLowerInvariant());
            });
        }
    }

    private static void Veteran()
    {
        (Progress.game.currency, Progress.game.candy) = (1250, 3);
        (Progress.cars[0].armorActLev, Progress.cars[0].launcherActLev, Progress.cars[0].ramActLev) = (2, 5, 4);
        SavedGame.SkipTutorials();
    }

    private static void Walk(GameDriver game, Action<string> stop)
    {
        game.SettleInGarage();
        stop("upgrades");
        Details("upgrade");
        Buy("ARMOR");

        game.OpenShelf("CLOTHES");
        stop("clothes");
        Progress.game.currency = 1000;
        foreach (var category in Wardrobe.Categories)
        {
            game.OpenShelf(category.ToString().ToUpperInvariant());
            Buy(Rows()[0]);
            Details("garment");
            game.OpenShelf("AllClothes");
        }

        game.OpenShelf("PREMIUM");
        stop("premium");
        Details("premium");
        Buy("BUGGY");
        game.OpenShelf("UPGRADES");
        Details("tuned");
        GameEnergy.instance.Energy = 1;
        game.Click("GO");
        game.RunFor(1);
        stop("no-fuel");

        void Details(string shelf)
        {
            foreach (var row in Rows())
            {
                game.ToggleDetail(row);
                game.RunFor(0.5);
                stop($"{shelf}-{row}");
            }
        }

        void Buy(string row)
        {
            game.ClickOffer(row);
            game.RunFor(0.16);
            stop($"bought-{row}");
            game.RunFor(0.8);
        }
    }

    private static string[] Rows() => [.. Scenery.FindAll<ShopRow>().Select(row => row.Owner.Name)];
}
