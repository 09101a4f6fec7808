/*
 * Sets the clock, screen, energy, sign-in and ads going when the component starts, and leaves the
 * change to the menu to a separate call of ShowMenu.
 */
using Gorlux.Race;

namespace Gorlux.Core;

/// <summary>Starts the services that live as long as the game.</summary>
public sealed class StartUpLoader : Component
{
    public void ShowMenu() => SceneLoader.Load(nameof(Game.Scene.Menu));

    protected override void OnStart()
    {
        Clock.Scale = 1;
        Device.KeepAwake();
        GameEnergy.Init();
        login();
        AdNetworkWrapper.instance.ConfigureAds();
    }

    /// <summary>
    /// A device without game services takes the same path as a refused sign-in.
    /// </summary>
    private static void login()
    {
        if (Device.GameServices is { } services) services.SignIn(Report);
        else Report(false);

        static void Report(bool success) => Log.Info("Login to GP success  ==> " + success);
    }
}
