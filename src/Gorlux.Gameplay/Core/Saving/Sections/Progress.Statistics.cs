namespace Gorlux.Core;

public sealed partial class Progress
{
    /// <summary>Counters over all races; most of them feed the achievements.</summary>
    public sealed class Statistics
    {
        public int obstaclesDestroyed, bossesKilled;
        public int rocketsShot, rocketsKill, gunKills;
        public int coinsCollected, killsInHouse, boostersUsed;
        public int boughtUpgrades, boughtClothes;
        public int distanceRide, deathsCount, totalDaysInGame, highscoreLeaderboard;

        /// <summary>Races started, whatever the name says.</summary>
        public int days;

        // Only kept in the save: the game services know what is unlocked.
        public bool[] destroyerOpen = new bool[3], juggernautOpen = new bool[5], gunnerOpen = new bool[3];
        public bool[] exterminatorOpen = new bool[3], magnatOpen = new bool[3], mechanicOpen = new bool[3];
        public bool[] dudeOpen = new bool[3], driverOpen = new bool[3];
        public bool explorerOpen, quartermasterOpen, impregnableOpen, timekillerOpen;
        public int bonusesCollected, totalRestarts;

        public int distanceRun;

        /// <summary>The best distance before the current race, and with it.</summary>
        public int distanceMaxReachedPrevious, distanceMaxReached;

        public int enemiesKilled;
        public string[] daysInGame = [];

        /// <summary>The counters that the game reads only count up, so none of them is below nothing.</summary>
        internal void KeepInRange()
        {
            NotBelowNone(ref obstaclesDestroyed);
            NotBelowNone(ref bossesKilled);
            NotBelowNone(ref rocketsShot);
            NotBelowNone(ref rocketsKill);
            NotBelowNone(ref gunKills);
            NotBelowNone(ref coinsCollected);
            NotBelowNone(ref killsInHouse);
            NotBelowNone(ref boostersUsed);
            NotBelowNone(ref boughtUpgrades);
            NotBelowNone(ref boughtClothes);
            NotBelowNone(ref distanceRide);
            NotBelowNone(ref deathsCount);
            NotBelowNone(ref totalDaysInGame);
            NotBelowNone(ref highscoreLeaderboard);
            NotBelowNone(ref days);
            NotBelowNone(ref distanceRun);
            NotBelowNone(ref distanceMaxReachedPrevious);
            NotBelowNone(ref distanceMaxReached);

            static void NotBelowNone(ref int count) => count = Math.Max(0, count);
        }

        /// <summary>The days of play. Asking counts today as one.</summary>
        public int getTotalDaysInGame
        {
            get
            {
                var today = SavedDate.Today;
                if (!daysInGame.Contains(today)) daysInGame = [.. daysInGame, today];
                return daysInGame.Length;
            }
        }
    }
}
