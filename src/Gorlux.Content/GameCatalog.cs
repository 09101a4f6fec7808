/*
 * Assembles the game's catalog: Create makes it with the sorting layers from back to front, passes
 * that one instance through eight registrars in turn, and returns it. Nothing is kept between
 * calls, so each call builds a new catalog.
 */
using Gorlux.Content.Debugging;
using Gorlux.Content.Enemies;
using Gorlux.Content.Hud;
using Gorlux.Content.Level;
using Gorlux.Content.Race;
using Gorlux.Content.Screens;
using Gorlux.Content.Settings;

namespace Gorlux.Content;

/// <summary>Every scene, template and settings asset of the game.</summary>
public static class GameCatalog
{
    public static Catalog Create()
    {
        var catalog = new Catalog { SortingLayers = Depth.BackToFront };
        StartUpScenes.Register(catalog);
        SettingsAssets.Register(catalog);
        ScreenScenes.Register(catalog);
        TrackContent.Register(catalog);
        GuiScene.Register(catalog);
        RaceContent.Register(catalog);
        EnemyContent.Register(catalog);
        DeveloperContent.Register(catalog);
        return catalog;
    }
}
