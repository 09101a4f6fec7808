using Gorlux.Core;
using Gorlux.Race;

namespace Gorlux.Playtest;

/// <summary>Lets the autopilot play the race under way, unhurt, so that every stretch of it can be measured.</summary>
public sealed class BenchRace
{
    private readonly RaceLogic _race = RaceLogic.instance!;
    private readonly Autopilot _autopilot = new();

    public bool IsOn => Game.currentState == Game.gameState.Race && !_race.playerDead;

    /// <summary>A well-armed truck, and nothing between the menu and the race.</summary>
    public static void PrepareSave()
    {
        SavedGame.KnowTheGame();
        Progress.game.isComicsShowed = true;
        SavedGame.UpgradeTo(4);
        SavedGame.SkipDailyBonus();
    }

    /// <summary>Call it before each frame.</summary>
    public void Steer()
    {
        _autopilot.Act();
        _race.car!.HealthModule.moduleEnabled = _race.player!.HealthModule.moduleEnabled = false;
    }
}
