using System.Runtime.CompilerServices;
using Gorlux.Core;

namespace Gorlux.Playtest;

/// <summary>
/// Races again and again through the real screens, and takes stock in the garage. It keeps a weak hold on the scenes
/// that it has seen, to tell which of them are over but cannot be collected.
/// </summary>
public sealed class Soak(GameDriver game)
{
    private const double SecondsOfRacing = 15, SecondsForToasts = 10;

    /// <summary>One root of each main scene. A scene's parts refer to each other, so a leak holds this too.</summary>
    private static readonly string[] Landmarks = ["Race", "Garage", "Menu"];

    private readonly ConditionalWeakTable<SceneObject, object?> _seen = [];
    private int _races;

    public static GameDriver Start() => GameDriver.Start(new DriverSetup
    {
        // Recorded sounds would pile up.
        ChangeHost = host => host with { Speakers = null },
        Prepare = () =>
        {
            SavedGame.KnowTheGame();
            Progress.game.isComicsShowed = true;
        },
    });

    /// <summary>From anywhere back to the garage. Every other round takes in the windows and the menu.</summary>
    public Stock Race()
    {
        game.FindTheWayToTheGarage();
        if (++_races % 2 == 0) Stroll();

        game.Time.Advance(TimeSpan.FromHours(1));
        game.ClickWhenReady("GO");
        game.RunUntilLoaded();
        game.Go();
        var end = Clock.RealSeconds + SecondsOfRacing;
        game.DriveUntil(() => Clock.RealSeconds > end);
        if (_races % 3 != 0) WaitForTheResult();

        Watch();
        game.FindTheWayToTheGarage();
        game.RunFor(SecondsForToasts);
        return TakeStock();
    }

    private void WaitForTheResult()
    {
        game.WreckCar();
        game.RunUntil(() => Game.currentState == Game.gameState.Finish, seconds: 300);
    }

    private void Stroll()
    {
        string[] doors = ["AddFuel", "Pastimes/Fortune", "Mail", "Pastimes/Achievements", "Controls/Back"];
        foreach (var door in doors)
        {
            game.ClickWhenReady(door);
            game.RunFor(1);
            Watch();
            game.FindTheWayToTheGarage();
        }
    }

    private void Watch()
    {
        foreach (var root in Scenery.Roots) _seen.TryAdd(root, null);
    }

    private Stock TakeStock()
    {
        Watch();
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        var held = _seen.Select(seen => seen.Key).Where(root => root.IsDestroyed && Landmarks.Contains(root.Name));
        return new Stock(bytes, Scenery.Roots.Sum(root => root.Tree().Count()), held.Count());
    }

    /// <param name="Bytes">Managed memory, of the whole process.</param>
    /// <param name="ScenesHeld">Races, garages and menus that are over, but that something still holds on to.</param>
    public sealed record Stock(long Bytes, int Objects, int ScenesHeld);
}
