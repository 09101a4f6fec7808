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

    /// <summary>The story is over, the truck and the gun are fully upgraded, and the pilot is dressed.</summary>
    public static void FinishEverything()
    {
        SkipTutorials();
        EnemyDriving.UpgradeTo(UpgradeLevels.Max);
        var wardrobe = new Wardrobe(Progress.Player, GarageLogic.GetShopData());
        foreach (var type in Wardrobe.Categories) (wardrobe.Rack(type).Owned[0], wardrobe.Worn(type)) = (true, 0);

        var game = Progress.game;
        game.isComicsShowed = game.isFinalComicsShowed = game.tripIsEnded = true;
        Progress.statistics.days = RacesOfAStory;
    }
}
