/*
 * Turns a picked-up item into its reward for the running race. Coins and kills go to the purse,
 * while boosters go to the car, which decides whether they take effect now. The position is read
 * once, so the tutorial check and the pickup effects use the same point.
 */
using Gorlux.Level;

namespace Gorlux.Race;

/// <summary>What each kind of pickup gives.</summary>
internal static class RacePickups
{
    public static void Credit(RaceLogic race, RacePurse purse, CollectibleItem.Type type, int amount)
    {
        var (car, screen, at) = (race.car, race.guiLogic, race.PilotPosition);
        switch (type)
        {
            // This guarded case must stay above the plain one: on a tutorial repeat the coin still
            // sounds, but neither the purse nor the statistics grow.
            case CollectibleItem.Type.Coins when TutorialLaps.IsRepeatAt(at.X):
                Audio.PlayAction(Audio.Action.OnCollectCoin);
                break;
            case CollectibleItem.Type.Coins:
                purse.AddCollected(amount);
                screen.SetCoinPickup(at);
                Audio.PlayAction(Audio.Action.OnCollectCoin);
                // The sum is stored first, so the check receives the new lifetime total.
                GameCenter.Instance.CheckMagnat(Progress.statistics.coinsCollected += amount);
                break;
            case CollectibleItem.Type.EnemyCoins:
                purse.AddKill(amount);
                if (race.playerInHouse) GameCenter.Instance.CheckExplorer(++Progress.statistics.killsInHouse);
                break;
            case CollectibleItem.Type.RefreshHealth:
                screen.SetRefresh(at);
                car?.BestoreCharge += 1;
                car?.RestoreHealth();
                break;
            case CollectibleItem.Type.Berserker:
                screen.SetBerserk(at);
                // The charge must be added before the call, which returns at zero charges. During
                // triple rockets it stays unspent and counts towards the next call.
                car?.BerserkerCharge += 1;
                car?.Berserker();
                break;
            case CollectibleItem.Type.Candy:
                screen.SetCoin(at);
                Audio.PlayAction(Audio.Action.OnCandy_Pickup);
                race.candyOnLevel++;
                break;
            case CollectibleItem.Type.Flaffy:
                car?.Break(true);
                break;
            case CollectibleItem.Type.TripleRocket:
                screen.SetRockets(at);
                // Unlike a berserker, this leaves no charge: picked up during a berserker, it is
                // lost.
                car?.TripleRockets();
                break;
        }
    }
}
