/*
 * Buys, wears, previews and takes off clothes in the garage, checking the saved index, the pilot's
 * drawn look and the labels on the rows. Garments are numbered from 1 on the shelf and from 0 in
 * the saved data, where -1 means that nothing is worn. A look is the saved index plus one, which
 * leaves look 0 for the bare part. GarageVisit starts the garage and reads the looks.
 */
using static Gorlux.Gameplay.Tests.Screens.GarageVisit;

namespace Gorlux.Gameplay.Tests.Screens;

public sealed class ClothesTests
{
    [Fact]
    public void In_each_category_a_garment_is_bought_swapped_taken_off_and_put_on_again()
    {
        using var game = Begin();
        var saved = Progress.Player;
        (string Category, string Garment, string Part, int[] Prices, bool[] Owned, Func<int> Worn)[] racks =
        [
            ("HATS", "HAT", "hat", Prices.hat, saved.bougthHats, () => saved.hatActLev),
            ("JACKETS", "JACKET", "torso", Prices.jacket, saved.bougthJackets, () => saved.jacketActLev),
            ("BELTS", "BELT", "belt", Prices.strap, saved.bougthStraps, () => saved.strapActLev),
            ("PANTS", "PANTS", "hips", Prices.pants, saved.bougthPants, () => saved.pantsActLev),
            ("SHOES", "SHOES", "shoe-near", Prices.shoes, saved.bougthShoes, () => saved.shoesActLev),
        ];
        game.OpenShelf("CLOTHES");

        foreach (var (category, garment, part, prices, owned, worn) in racks)
        {
            game.OpenShelf(category);
            // Pays for garments 2 and 5 exactly, so the final balance of 0 shows that putting one
            // on again is free.
            Progress.game.currency = prices[1] + prices[4];

            // Buying 2 and then 5 swaps them, a second click on 5 takes it off, and 2 goes back on
            // without being bought again.
            Click(2, expectWorn: 1, "UNEQUIP", "BUY");
            Click(5, expectWorn: 4, "EQUIP", "UNEQUIP");
            Click(5, expectWorn: -1, "EQUIP", "EQUIP");
            Click(2, expectWorn: 1, "UNEQUIP", "EQUIP");

            Assert.Equal([false, true, false, false, true], owned);
            Assert.Equal((0, "BOUGHT"), (Progress.game.currency, game.Row(garment + 2).Price.Text.Text));
            game.OpenShelf("CLOTHES");

            // After buying garment 5 the saved index is 4 and the look is 5. With nothing worn
            // they are -1 and 0.
            void Click(int item, int expectWorn, string second, string fifth)
            {
                game.ClickOffer(garment + item);
                Assert.Equal((expectWorn, expectWorn + 1), (worn(), PilotLook(part)));
                Assert.Equal((second, fifth), (game.Row(garment + 2).ButtonText(), game.Row(garment + 5).ButtonText()));
            }
        }

        Assert.Equal(5, Progress.statistics.boughtClothes);
        Assert.Equal(10, new Gorlux.Screens.Wardrobe(saved, Prices).CountSetsOfClothes());
    }

    [Theory]
    [InlineData("AllClothes")]
    [InlineData("UPGRADES")]
    [InlineData("PREMIUM")]
    public void What_was_only_tried_on_comes_off_on_leaving(string wayOut)
    {
        // The pilot owns and wears the first hat, so look 1 has to return after the preview of
        // HAT4.
        using var game = Begin(() => (Progress.Player.hatActLev, Progress.Player.bougthHats[0]) = (0, true));
        game.OpenShelf("CLOTHES");
        game.OpenShelf("HATS");
        game.ToggleDetail("HAT4");
        Assert.Equal((4, true), (PilotLook("hat"), IsCloseUp));

        game.OpenShelf(wayOut);

        // Going back to the list of clothes keeps the camera close, while the other two ways out
        // move it away.
        Assert.Equal((1, wayOut == "AllClothes", false), (PilotLook("hat"), IsCloseUp, game.Shows("hats")));
    }

    [Fact]
    public void A_garment_that_is_too_dear_leads_to_the_shop_and_comes_off()
    {
        // Index 2 is the price of HAT3, and the player is one coin short of it.
        using var game = Begin(() => Progress.game.currency = Prices.hat[2] - 1);
        game.OpenShelf("CLOTHES");
        game.OpenShelf("HATS");
        game.ToggleDetail("HAT3");

        game.ClickOffer("HAT3");
        game.RunUntil(() => game.Shows("CoinPacks"));

        Assert.Equal(Prices.hat[2] - 1, Progress.game.currency);
        Assert.Equal((false, 0), (Progress.Player.bougthHats[2], PilotLook("hat")));
    }

    [Fact]
    public void Clicks_on_a_panel_that_is_still_sliding_buy_nothing()
    {
        using var game = Begin(() => Progress.game.currency = 9000);
        game.OpenShelf("CLOTHES");
        game.OpenShelf("HATS");
        // The point is taken while the hats are at rest, because the later clicks go to a place on
        // the screen and not to a button.
        var buyButton = game.Row("HAT1").Buy.Area.ScreenBounds.Centre;
        game.OpenShelf("CLOTHES");

        game.Click(buyButton);
        // The first click lands on the list of categories and opens the hats again. The second
        // comes 0.2 seconds later, while their panel is still on its way in.
        game.RunFor(0.2);
        game.Click(buyButton);
        game.SettleInGarage();

        Assert.Equal((true, 9000), (game.Shows("hats"), Progress.game.currency));
    }
}
