using Gorlux.Race;
using Gorlux.Screens;

namespace Gorlux.Gameplay.Tests.Screens;

/// <summary>A player who knows the garage, and what he sees in it.</summary>
internal static class GarageVisit
{
    public static GarageLogic.ShopData Prices => GarageLogic.GetShopData();

    /// <summary>The one vehicle that is on show.</summary>
    public static SceneObject Vehicle => Assert.Single(Scenery.FindAll<CarController>()).Owner;

    public static SceneObject Pilot => Scenery.Get<PlayerShopSkiner>().Owner;

    public static bool IsCloseUp => Camera.Main!.Size < 10;

    public static GameDriver Begin(Action? prepare = null, MLanguage language = MLanguage.EN)
    {
        var game = GameDriver.Start(new DriverSetup
        {
            Scene = nameof(Game.Scene.Garage),
            ChangeCatalog = TestTrack.Flat,
            Dictionary = language,
            Prepare = () =>
            {
                SavedGame.KnowTheGame();
                prepare?.Invoke();
            },
        });
        game.SettleInGarage();
        return game;
    }

    /// <summary>The number of the look that a part of a figure is drawn with.</summary>
    public static int LookOf(this SceneObject figure, string drawing, string part) => Array.IndexOf(
        ResourceStore.Looks($"{drawing}/{part}"),
        figure.Tree().First(piece => piece.Name == part).Get<SpriteRenderer>().Sprite);

    public static int PilotLook(string part) => Pilot.LookOf("pilot/pilot", part);

    public static int TruckLook(string part) => Vehicle.LookOf("vehicles/truck", part);

    public static string? ButtonText(this ShopRow row) => row.Buy.Owner.FindBelow<Label>()!.Text;

    public static int DetailsOut => Scenery.FindAll<WidgetRect>().Count(area => area.Owner.Name == "Detail");
}
