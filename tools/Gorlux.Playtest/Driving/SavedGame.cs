using Gorlux.Core;

namespace Gorlux.Playtest;

/// <summary>Shapes for the save; see <see cref="DriverSetup.Prepare"/>.</summary>
public static class SavedGame
{
    /// <summary>As if the player had seen every tutorial, but without their presents.</summary>
    public static void SkipTutorials()
    {
        var seen = Progress.tutorial;
        seen.isRaceShown = seen.isBoostersShown = seen.isReviveShown = true;
        seen.isFortuneShown = seen.isGarageShown = seen.isLeaderboardShown = true;
    }
}
