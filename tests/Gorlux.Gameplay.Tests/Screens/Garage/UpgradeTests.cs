/*
 * Buys and previews upgrades in the garage and compares three things: the coins, the saved level
 * and the part drawn on the truck or pilot. Saved levels start at 0 and the price at index n pays
 * for level n + 1. A detail draws the next level without saving it, and the drawn part has to fall
 * back once something else is chosen. The last two tests begin with another vehicle or the super
 * gun in use, which the upgrades then have to take over from.
 */
using Gorlux.Race;
using Gorlux.Screens;
using static Gorlux.Gameplay.Tests.Screens.GarageVisit;

namespace Gorlux.Gameplay.Tests.Screens;

public sealed class UpgradeTests
{
    [Fact]
    public void Every_upgrade_is_bought_to_its_maximum_and_shows_on_the_truck()
    {
        // Saved and Look are functions, so they read the current state at each call, also after
        // the restart. Armor takes the lower look of hull and wheel, so it matches the level just
        // when neither part lags behind.
        using var game = Begin();
        (string Row, int[] Prices, Func<int> Saved, Func<int> Look)[] upgrades =
        [
            ("GUN", Prices.gun, () => Progress.Player.gunActLev, () => PilotLook("gun")),
            ("LAUNCHER", Prices.launcher, () => Progress.cars[0].launcherActLev, () => TruckLook("launcher")),
            ("ARMOR", Prices.armor, () => Progress.cars[0].armorActLev,
                () => Math.Min(TruckLook("hull"), TruckLook("wheel-rear"))),
            ("RECHARGER", Prices.recharger, () => Progress.cars[0].rechargerActLev, () => TruckLook("recharger")),
            ("RAM", Prices.ram, () => Progress.cars[0].ramActLev, () => TruckLook("ram")),
        ];

        foreach (var (name, prices, saved, look) in upgrades)
        {
            var row = (UpgradeRow)game.Row(name);
            for (var level = 1; level <= 5; level++)
            {
                // The player has the exact price, so a purchase must leave 0 and a second charge
                // could not be paid.
                Progress.game.currency = prices[level - 1];
                var sounds = game.Sounds.Played.Count;
                Assert.Equal($"{Progress.game.currency}", row.Price.Text.Text);

                game.ClickOffer(name);

                Assert.Equal((0, level, level), (Progress.game.currency, saved(), look()));
                Assert.Equal(level, row.Stars.Count(star => star.Sprite == ResourceStore.Sprite("ui/icons/star")));
                // Each purchase has to add at least two sounds to those already played.
                Assert.True(game.Sounds.Played.Count >= sounds + 2);
            }

            Assert.Equal(("MAXIMUM", false), (row.Price.Text.Text, row.Buy.Owner.IsActive));
        }

        Assert.Equal(25, Progress.statistics.boughtUpgrades);
        // After the restart the looks come from the loaded save and no longer from the clicks.
        game.QuitAndRestart();
        game.SettleInGarage();
        Assert.All(upgrades, upgrade => Assert.Equal(5, upgrade.Look()));
        Assert.Equal(5, game.Texts.Count(text => text == "MAXIMUM"));
    }

    [Fact]
    public void One_coin_short_leads_to_the_shop_and_buys_nothing()
    {
        // Index 0 is the price of the first level, which the player misses by one coin.
        using var game = Begin(() => Progress.game.currency = Prices.armor[0] - 1);
        Assert.True(game.Row("ARMOR").Price.IsTooDear);

        game.ClickOffer("ARMOR");
        game.RunUntil(() => game.Shows("CoinPacks"));

        Assert.Equal((Prices.armor[0] - 1, 0), (Progress.game.currency, Progress.cars[0].armorActLev));
    }

    [Fact]
    public void A_detail_previews_the_next_level_until_anything_else_is_chosen()
    {
        using var game = Begin(() => Progress.game.currency = Prices.ram[0]);

        game.ToggleDetail("GUN");
        // No gun is bought yet, so the preview draws level 1. The gun brings the camera close,
        // while the armor below does not.
        Assert.Equal((1, true, 1), (PilotLook("gun"), IsCloseUp, DetailsOut));

        game.ToggleDetail("ARMOR");
        Assert.Equal((0, 1, false, 1), (PilotLook("gun"), TruckLook("hull"), IsCloseUp, DetailsOut));

        // A second click on the same detail closes it, and the hull goes back to the saved level
        // 0.
        game.ToggleDetail("ARMOR");
        Assert.Equal((0, 0), (TruckLook("hull"), DetailsOut));

        game.ToggleDetail("GUN");
        // Buying the ram closes the detail of the gun. The ram keeps look 1 because it is paid
        // for, while the gun falls back to 0.
        game.ClickOffer("RAM");
        game.SettleInGarage();
        Assert.Equal((0, 1, false, 0), (PilotLook("gun"), TruckLook("ram"), IsCloseUp, DetailsOut));

        game.ToggleDetail("LAUNCHER");
        game.OpenShelf("PREMIUM");
        game.OpenShelf("UPGRADES");
        Assert.Equal((0, 0), (TruckLook("launcher"), DetailsOut));
    }

    [Fact]
    public void Purchases_show_on_the_truck_when_another_vehicle_stood_there_first()
    {
        using var game = Begin(() =>
        {
            (Progress.game.activeCar, Progress.premium.boughtItems[0]) = (Vehicles.Buggy, true);
            Progress.game.currency = Prices.ram[0];
        });
        // While another vehicle is in use, this panel shows where the upgrades would be.
        Assert.True(game.Shows("SuperCarPanel"));

        game.OpenShelf("PREMIUM");
        // The buggy is in use, so this click takes it off and brings back the truck. Without it
        // the RAM row could not be reached.
        game.ClickOffer("BUGGY");
        game.OpenShelf("UPGRADES");
        game.ClickOffer("RAM");

        Assert.Equal((1, 0), (TruckLook("ram"), PilotLook("gun")));
    }

    [Fact]
    public void A_bought_gun_replaces_the_super_gun()
    {
        using var game = Begin(() =>
            (Progress.premium.superGunEquiped, Progress.game.currency) = (true, Prices.gun[0]));
        // The detail of another part must leave the super gun in the pilot's hands.
        game.ToggleDetail("RAM");
        Assert.Equal(PilotTuning.SuperGunLevel, PilotLook("gun"));

        game.ClickOffer("GUN");

        // Buying an ordinary gun unequips the super gun, or its look would hide the new level 1.
        Assert.Equal((false, 1), (Progress.premium.superGunEquiped, PilotLook("gun")));
    }
}
