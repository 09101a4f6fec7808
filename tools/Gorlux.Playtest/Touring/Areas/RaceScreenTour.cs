using Gorlux.Content.Building;
using Gorlux.Content.Interface;
using Gorlux.Core;
using Gorlux.Hud;

namespace Gorlux.Playtest;

public sealed class RaceScreenTour : ITourArea
{
    public void Walk(Tour tour)
    {
        using var game = GameDriver.OnScene(() =>
        {
            SceneKit.MainCamera(Rgba.Black);
            var canvas = Kit.Canvas("Mock");
            canvas.Picture("backdrops/sky.0", size: Screen.Size);
            canvas.Picture("backdrops/far-mesas", at: (0, -260));
            canvas.Picture("backdrops/dunes", at: (0, -355));
            canvas.Add<GUILogic>();
        }, () => { Progress.statistics.days = 3; Progress.statistics.distanceMaxReached = 6000; });
        var gui = Scenery.Get<GUILogic>();
        var pilot = new SceneObject("p") { Position = new Vector2(9000, 0) };
        gui.StartRoutine(gui.Init(pilot, 15000, () => { }, () => { }, () => { }));
        game.Step(3);
        var b = Scenery.Get<IGUIBoosterPanel>();
        b.Init(5, 0, 0, () => { }, () => { }, () => { });
        b.ShowBoosters(true);
        game.RunFor(1);
        game.Click("REPAIR SHIELD/Charge");
        game.RunFor(1);
        tour.Stop("boosters");
        game.Tap(Key.Space);
        gui.SetHealthValue(0.8f, true);
        gui.SetRefreshValue(0.5f);
        gui.SetBerserkerValue(0.5f);
        gui.SetTripleRocketsValue(0.8f);
        gui.SetCurrencyValue(124);
        gui.SetCoin(default);
        gui.SetReviveMenu(124);
        game.RunFor(1);
        gui.SetHealthValue(0.6f, true);
        gui.SetCoinPickup(default);
        game.Step(8);
        tour.Stop("race");
        game.Tap(Key.P);
        game.RunFor(1);
        tour.Stop("pause");
        game.Tap(Key.P);
        Progress.statistics.distanceMaxReachedPrevious = 6000;
        Progress.statistics.distanceMaxReached = 9000;
        gui.SetGameResultWindow(230, 450, 88, false, -1);
        game.RunFor(5.95);
        tour.Stop("result");
    }
}
