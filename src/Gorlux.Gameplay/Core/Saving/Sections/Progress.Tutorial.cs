namespace Gorlux.Core;

public sealed partial class Progress
{
    /// <summary>The tutorials that the player has seen.</summary>
    public sealed class Tutorial
    {
        public bool isRaceShown, isFortuneShown, isGarageShown, isLeaderboardShown, isBoostersShown, isReviveShown;
    }
}
