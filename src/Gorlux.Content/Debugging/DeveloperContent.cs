/*
 * Fills the catalog with the developers' templates and scenes, storing builder methods under names
 * without calling them. A scene or template is therefore built only when something asks for its
 * name, and the order of the entries here does not matter.
 */
using Gorlux.Debugging;
using Console = Brannet.DebugModule.Console;

namespace Gorlux.Content.Debugging;

/// <summary>The debug console, and the scenes that only developers and testers see.</summary>
public static class DeveloperContent
{
    public static void Register(Catalog catalog)
    {
        catalog.Templates[Console.TemplateName] = ConsoleTemplate.Build;
        catalog.Templates[DemoScenes.AdvertPanel] = DemoScenes.BuildAdvertPanel;

        // Behind the cheat "Test levels".
        var scenes = catalog.Scenes;
        // The Back button of DeveloperKit.ToolBar loads this same constant, so the test scenes
        // depend on this entry to return to their menu.
        scenes[SelectTestLevelScript.SceneName] = TestMenuScenes.Select;
        scenes[CustomTripOptionsScene.SceneName] = TestMenuScenes.CustomRace;
        // Names written out here have no shared constant, so whoever loads such a scene must spell
        // it in exactly the same way.
        scenes["CarControllerTest"] = RaceTestScenes.Car;
        scenes["EnemyTestScene"] = EnemyTestScene.Build;
        scenes["TestGenerators"] = RaceTestScenes.Generators;
        scenes["TestScraps"] = RaceTestScenes.Scraps;
        scenes["TestRocketPool"] = RaceTestScenes.Rockets;
        scenes["TestParallax"] = RaceTestScenes.Parallax;

        // No screen leads to these; the README lists them.
        scenes["ConfigVersions"] = VersionsScene.Build;
        scenes["TestAch"] = GameServicesScene.Build;
        scenes[MockGuiScene.SceneName] = MockGuiScene.Build;
        scenes[KitShowcase.SceneName] = KitShowcase.Build;
        scenes["HillBall"] = DemoScenes.HillBall;
        scenes["HillSphere"] = DemoScenes.HillSphere;
        scenes["HillDestruction"] = DemoScenes.HillDestruction;
        scenes["CameraExample"] = DemoScenes.StillCamera;
        scenes["SceneChanger"] = DemoScenes.Changer;
        scenes["AdvertTimer"] = DemoScenes.AdvertTimer;
    }
}
