using Gorlux.Combat;

namespace Gorlux.Core;

public sealed partial class Progress
{
    /// <summary>What the player owns, and how far the story has come.</summary>
    public sealed class Game
    {
        /// <summary>Consent to personalised adverts: "1" or "0".</summary>
        public string GDPRads = "1";

        /// <summary>The consent question has been answered.</summary>
        public bool showGDPRads;

        /// <summary>0 is the base car and 1 to 4 are the premium vehicles; 5 also means 4.</summary>
        public int activeCar;

        public int currency;
        public int candy;

        /// <summary>Only kept in the save; the fuel is in <see cref="EnergyConfig"/>.</summary>
        public int energy;

        public int boostBerserk, boostRepair, boostRevive;

        /// <summary>The boss steps that are beaten.</summary>
        public int bossLevel;

        public string lastAddedDate = "";

        /// <summary>The last videos for candy and for fuel, as "dd.MM HH:mm:ss".</summary>
        public string lastVideoWatchedTime = "", lastVideoWatchedTimeGetFuel = "";

        public bool superCarBought;
        public bool isComicsShowed, isFinalComicsShowed;

        /// <summary>The story is finished, and races are endless from now on.</summary>
        public bool tripIsEnded;

        /// <summary>The boosters manager's counters, carried from race to race.</summary>
        public int StaticEnemyesKilled = 20, RuningEnemyesKilled = 15, FlyingEnemyesKilled = 19;

        public bool atLeastOnePurchase;

        /// <summary>A vehicle that does not exist gives way to the base car, which every player owns.</summary>
        internal void KeepInRange()
        {
            if (activeCar is < 0 or > EquippedRaptor) activeCar = 0;
            Holdings.KeepInRange(ref currency);
            Holdings.KeepInRange(ref candy);
            Holdings.KeepInRange(ref boostBerserk);
            Holdings.KeepInRange(ref boostRepair);
            Holdings.KeepInRange(ref boostRevive);
            bossLevel = Math.Clamp(bossLevel, 0, BossController.LastForm);

            // Above its threshold a count drops its booster at the next kill, as it does at the threshold.
            StaticEnemyesKilled = Math.Max(0, StaticEnemyesKilled);
            RuningEnemyesKilled = Math.Max(0, RuningEnemyesKilled);
            FlyingEnemyesKilled = Math.Max(0, FlyingEnemyesKilled);
        }
    }
}
