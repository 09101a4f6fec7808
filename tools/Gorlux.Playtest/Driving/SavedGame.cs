using Gorlux.Core;
using Gorlux.Screens;

namespace Gorlux.Playtest;

/// <summary>Shapes for the save; see <see cref="DriverSetup.Prepare"/>.</summary>
public static class SavedGame
{
    private const int RacesOfAStory = 25;

    /// <summary>As if the player had seen every tutorial, but without their presents.</summary>
    public static void SkipTutorials()
    {
        var seen = Progress.tutorial;
        seen.isRaceShown = seen.isBoostersShown = seen.isReviveShown = true;
        seen.isFortuneShown = seen.isGarageShown = seen.isLeaderboardShown = true;
    }

    /// <summary>Every tutorial is seen and two races were started, so the boosters are on offer.</summary>
    public static void KnowTheGame()
    {
        SkipTutorials();
        Progress.statistics.days = 2;
    }

    /// <summary>So that the billboard does not cover the menu.</summary>
    public static void SkipDailyBonus() => Progress.levels.TakeDate = Clock.LocalNow;

    /// <summary>Gives the truck and the pilot's gun that upgrade level, from 0 to 5.</summary>
    public static void UpgradeTo(int level)
    {
        var car = Progress.GetCar(0);
        car.armorActLev = car.launcherActLev = car.rechargerActLev = car.ramActLev = Progress.Player.gunActLev = level;
    }

    /// <summary>The story is over, the truck and the gun are fully upgraded, and the pilot is dressed.</summary>
    public static void FinishEverything()
    {
        SkipTutorials();
        UpgradeTo(UpgradeLevels.Max);
        var wardrobe = new Wardrobe(Progress.Player, GarageLogic.GetShopData());
        foreach (var type in Wardrobe.Categories) (wardrobe.Rack(type).Owned[0], wardrobe.Worn(type)) = (true, 0);

        var game = Progress.game;
        game.isComicsShowed = game.isFinalComicsShowed = game.tripIsEnded = true;
        Progress.statistics.days = RacesOfAStory;
    }
}
