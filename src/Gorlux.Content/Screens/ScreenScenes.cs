using Gorlux.Screens;

namespace Gorlux.Content.Screens;

/// <summary>The screens and windows outside the race and the garage.</summary>
public static class ScreenScenes
{
    public static void Register(Catalog catalog)
    {
        catalog.Scenes[SharedWindows.DialogScene] = DialogScene.Build;
        catalog.Scenes[SharedWindows.CoinsAndFuelScene] = CoinsAndFuelScene.Build;
    }
}
