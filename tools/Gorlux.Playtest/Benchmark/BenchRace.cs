using Gorlux.Core;
using Gorlux.Race;

namespace Gorlux.Playtest;

/// <summary>Plays the race under way with a car that is kept alive, so that every stretch of it can be measured.</summary>
internal sealed class BenchRace
{
    private readonly RaceLogic _race = RaceLogic.instance!;
    private readonly Autopilot _autopilot = new();

    public bool IsOn => Game.currentState == Game.gameState.Race && !_race.playerDead;

    public static void PrepareSave()
    {
        SavedGame.SkipTutorials();
        Progress.game.isComicsShowed = true;
        EnemyDriving.UpgradeTo(4);
        (Progress.statistics.days, Progress.levels.TakeDate) = (2, Clock.LocalNow);
    }

    public void Steer()
    {
        _autopilot.Act();
        _race.car!.HealthModule.moduleEnabled = _race.player!.HealthModule.moduleEnabled = false;
    }
}
