/*
 * Ties the name of each scene outside the race to the method that builds it. Register stores the
 * methods without running them, so a scene costs nothing until it is built.
 */
using Gorlux.Screens;

namespace Gorlux.Content.Screens;

/// <summary>The screens and windows outside the race.</summary>
public static class ScreenScenes
{
    /// <summary>
    /// The game starts in the catalog's first scene, so StartUpScenes has to register before this.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.Scenes[nameof(Game.Scene.Menu)] = MenuScene.Build;
        catalog.Scenes[nameof(Game.Scene.Garage)] = GarageScene.Build;
        catalog.Scenes[nameof(Game.Scene.Comics)] = ComicScenes.BuildOpening;
        catalog.Scenes[nameof(Game.Scene.FinalComics)] = ComicScenes.BuildClosing;
        catalog.Scenes[nameof(Game.Scene.Fortune)] = FortuneScene.Build;
        catalog.Scenes[DailyView.SceneName] = DailyScene.Build;
        catalog.Scenes[SharedWindows.DialogScene] = DialogScene.Build;
        catalog.Scenes[SharedWindows.CoinsAndFuelScene] = CoinsAndFuelScene.Build;
        DialogTemplates.Register(catalog);
    }
}
