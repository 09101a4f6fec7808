using Gorlux.Content.Developer;
using Gorlux.Content.Enemies;
using Gorlux.Content.Garage;
using Gorlux.Content.Hud;
using Gorlux.Content.Racing;
using Gorlux.Content.Scenes.StartUp;
using Gorlux.Content.Screens;
using Gorlux.Content.Settings;
using Gorlux.Content.Tracks;

namespace Gorlux.Content;

/// <summary>Every scene, template and settings asset of the game.</summary>
public static class GameCatalog
{
    public static Catalog Create()
    {
        var catalog = new Catalog { SortingLayers = Depth.BackToFront };
        StartUpScenes.Register(catalog);
        SettingsAssets.Register(catalog);
        KitShowcase.Register(catalog);
        ScreenScenes.Register(catalog);
        TrackContent.Register(catalog);
        GuiScene.Register(catalog);
        RaceContent.Register(catalog);
        EnemyContent.Register(catalog);
        GarageScene.Register(catalog);
        DeveloperContent.Register(catalog);
        return catalog;
    }
}
