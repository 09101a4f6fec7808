/*
 * Plays the garage between races: spends candy on the wheel, switches vehicle and buys goods
 * through the same buttons that a player uses. Decisions come from the saved progress and the
 * price table, while purchases go through clicks on the rows of the opened shelf. Shop asks for a
 * new offer after each purchase, so levels, owned clothes and coins are read afresh each time.
 */
using Gorlux.Core;
using Gorlux.Race;
using Gorlux.Screens;

namespace Gorlux.Playtest;

/// <summary>The player between two races. All that he does, he does by clicks.</summary>
internal sealed class Shopper(GameDriver game)
{
    private const double LongestSpin = 20;

    private readonly GarageLogic.ShopData _prices = GarageLogic.GetShopData();

    public void SpendCandy()
    {
        if (Progress.game.candy == 0) return;

        // The close-up of the clothes leaves the wheel's button out of the picture.
        game.OpenShelf("UPGRADES");
        game.Click("Fortune");
        game.RunUntil(() => Scenery.Find<FortuneView>() is not null);
        var wheel = Scenery.Get<FortuneView>();
        while (Progress.game.candy > 0)
        {
            game.ClickWhenReady("SPIN");
            // A spin may outlast the usual ten seconds of waiting, hence the longer limit.
            game.RunUntil(() => wheel.hide, LongestSpin);
        }

        game.Click(wheel.Owner.Get<Fortune>().btnClose);
        game.SettleInGarage();
    }

    public void Take(CampaignPlan.Ride vehicle)
    {
        // The enum's numbers must match the saved car numbers, and its names in capitals must
        // match the row names in the shop.
        if (Progress.game.activeCar == (int)vehicle) return;

        game.OpenShelf("PREMIUM");
        game.ClickOffer(vehicle.ToString().ToUpperInvariant());
        game.RunUntil(() => Progress.game.activeCar == (int)vehicle);
        game.SettleInGarage();
    }

    /// <summary>Buys the cheapest thing that makes him stronger, for as long as the coins last.</summary>
    public List<string> Shop()
    {
        var bought = new List<string>();
        // Shopping ends when nothing is left or when the chosen offer costs too much; a dearer one
        // is not tried.
        while (NextOffer() is { } offer && offer.Price <= Progress.game.currency)
        {
            // Worked out before the click, so that the exact charge can be checked: with 500 coins
            // and a price of 300, anything but 200 afterwards throws.
            var left = Progress.game.currency - offer.Price;
            offer.Buy();
            if (Progress.game.currency != left) throw new PlaytestException($"The garage did not sell {offer.Name}.");

            bought.Add(offer.Name);
        }

        return bought;
    }

    /// <summary>A second garment of a kind adds nothing but looks, so it waits until nothing else is left.</summary>
    private Offer? NextOffer() =>
        Upgrades().Concat(Garments(forLooks: false)).MinBy(offer => offer.Price)
        ?? Garments(forLooks: true).MinBy(offer => offer.Price);

    private IEnumerable<Offer> Upgrades()
    {
        if (Progress.game.activeCar != Vehicles.Truck) yield break;

        var levels = new UpgradeLevels(Progress.cars[Vehicles.Truck], Progress.Player, _prices);
        // Rows are numbered before finished upgrades are skipped, so each index still fits its
        // place in the panel.
        foreach (var (row, type) in UpgradeLevels.InPanelOrder.ToArray().Index())
        {
            if (levels.PriceOfNext(type) is not { } price) continue;

            yield return new Offer($"{type} {levels[type] + 1}", price, () => Buy(row, "UPGRADES"));
        }
    }

    private IEnumerable<Offer> Garments(bool forLooks)
    {
        var wardrobe = new Wardrobe(Progress.Player, _prices);
        foreach (var type in Wardrobe.Categories)
        {
            var (owned, prices) = wardrobe.Rack(type);
            var row = Array.IndexOf(owned, false);
            // Owned {true, false, false} gives row 1, offered only for looks as the category's
            // number 2. With nothing owned, row 0 is offered as a real gain; a full rack gives -1
            // and no offer.
            if (row < 0 || owned.Contains(true) != forLooks) continue;

            yield return new Offer(
                $"{type} {row + 1}", prices[row], () => Buy(row, "CLOTHES", type.ToString().ToUpperInvariant()));
        }
    }

    private void Buy(int row, params string[] shelves)
    {
        foreach (var shelf in shelves) game.OpenShelf(shelf);
        // The index counts the rows found now, so the right shelf must already be open.
        game.Click(Scenery.FindAll<ShopRow>()[row].Buy);
        if (game.CanClick("AllClothes")) game.OpenShelf("AllClothes");
    }

    private sealed record Offer(string Name, int Price, Action Buy);
}
