using Gorlux.Core;
using Gorlux.Race;

namespace Gorlux.Desktop.Tests;

/// <summary>Starts the real race on an empty track, and logs what the car does.</summary>
internal sealed class RaceProbe : Component
{
    /// <summary>Only a jump makes the car climb so much faster from one frame to the next.</summary>
    private const float Kick = 3;

    private CarController? _car;
    private float _climb;

    public static void Register(Catalog catalog)
    {
        TestTrack.Flat(catalog);
        catalog.Scenes[nameof(RaceProbe)] = () => new SceneObject("Probe").Add<RaceProbe>().Owner.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        Progress.tutorial.isRaceShown = true;
        Game.OnGameStateChanged += state => Log.Info($"state {state}");
        Game.LoadLevel(Game.Scene.Trip);
    }

    protected override void OnAfterFrame()
    {
        if (_car is null)
        {
            if (Scenery.Find<Entrance>() is not { preloader.IsActive: false }) return;

            _car = RaceLogic.instance!.car!;
            _car.OnShoot += () => Log.Info("rocket");
            CallAfter(1, () => Log.Info("ready"));
        }

        var climb = _car.Body.Velocity.Y;
        if (_car.isFalling && climb > _climb + Kick && climb > 0) Log.Info("jump");
        if (_car.isFalling && _climb > 0 && climb <= 0) Log.Info("top");
        _climb = climb;
    }
}
