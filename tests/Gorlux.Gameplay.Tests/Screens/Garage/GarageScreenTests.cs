/*
 * Tests the garage as a whole: starting a race, the fuel and fortune windows, the buttons around
 * the edge, and the layout on different screens. Most tests begin with GarageVisit.Begin, which
 * prepares the save and waits until the garage has settled, and then press buttons and read the
 * scene and the saved progress. Two tests go further, one measuring memory at rest and one
 * clicking at random and then checking the balance against what is owned.
 */
using Gorlux.Race;
using Gorlux.Screens;
using static Gorlux.Gameplay.Tests.Screens.GarageVisit;

namespace Gorlux.Gameplay.Tests.Screens;

public sealed class GarageScreenTests
{
    [Theory]
    [InlineData(false, Game.Scene.Trip)]
    [InlineData(true, Game.Scene.TripEndless)]
    public void Go_pays_what_it_shows_once_however_fast_it_is_pressed(bool isStoryOver, Game.Scene race)
    {
        using var game = Begin(() => Progress.game.tripIsEnded = isStoryOver);
        // The cost is read from the label before the press, so the fuel taken is compared with the
        // price the player saw.
        var (fuel, cost) = (GameEnergy.GetEnergy, Scenery.Get<GarageView>()._raceCostText.ShownNumber());

        game.DoubleClick("GO");
        // Both kinds of race load the scene named Trip, and Game.CurrentScene tells them apart.
        game.RunUntilScene("Trip");

        Assert.Equal((fuel - cost, 3, race), (GameEnergy.GetEnergy, Progress.statistics.days, Game.CurrentScene));
    }

    [Fact]
    public void Without_fuel_Go_offers_some_and_then_works()
    {
        using var game = Begin(() => Progress.game.currency = 9000);
        GameEnergy.instance.Energy = 0;

        game.DoubleClick("GO");
        game.ClickWhenReady("GET FUEL");
        game.ClickWhenReady("FuelPacks/3");
        // Hidden windows count too, so a second dialog from the double press would be found even
        // if it was not showing.
        Assert.Single(Scenery.FindAll<DialogWindowView>(inactiveToo: true));
        Assert.Equal(9000 - GameEnergy.Prices[2], Progress.game.currency);

        // The shop lies over the fuel dialog, so the two are closed from the top before GO can be
        // pressed again.
        game.ClickWhenReady("Shop/Close");
        game.ClickWhenReady("NoFuel/Close");
        game.ClickWhenReady("GO");
        game.RunUntilScene("Trip");
    }

    [Fact]
    public void The_wheel_opens_once_and_the_badge_follows_the_candy()
    {
        using var game = Begin(() => Progress.game.candy = 1);
        Assert.True(game.Shows("Fortune/Candy"));

        game.DoubleClick("Pastimes/Fortune");
        game.ClickWhenReady("SPIN");
        // An empty candy count does not suffice, as the window must also be ready to close.
        game.RunUntil(() => Progress.game.candy == 0 && Scenery.Get<FortuneView>().hide, seconds: 30);
        game.ClickWhenReady("Close");
        game.RunFor(1);
        Assert.False(game.Shows("Pastimes/Candy"));

        game.Click("Pastimes/Fortune");
        // The wheel has to come up again although there is no candy left.
        game.RunUntil(() => game.CanClick("SPIN"));
        Assert.Single(Scenery.FindAll<FortuneView>(inactiveToo: true));
    }

    [Theory]
    [InlineData("AddCoins", "CoinPacks")]
    [InlineData("AddFuel", "FuelPacks")]
    [InlineData("Mail", "Messages")]
    [InlineData("Achievements", "Connection")]
    [InlineData("Scores", "Connection")]
    [InlineData("Back", "PLAY")]
    public void Its_buttons_work_also_after_a_close_up(string button, string opens)
    {
        using var game = Begin();
        // Being offline makes Achievements and Scores end at the connection window.
        game.Platform.IsOnline = false;
        game.OpenShelf("CLOTHES");
        game.OpenShelf("UPGRADES");

        game.DoubleClick(button);
        game.RunUntil(() => game.Shows(opens));

        // Runs on a little after the first window shows, so that a second one from the double
        // press would be caught.
        game.RunFor(0.1);
        Assert.Single(Scenery.FindAll<WidgetRect>(), area => area.Owner.Name == opens);
    }

    [Theory]
    [InlineData(2436, 50)]
    [InlineData(2437, 0)]
    public void Only_the_notched_screen_moves_the_buttons_on_the_left(int width, float shift)
    {
        // The shift is measured against a screen 1600 pixels wide. Each call starts a game and
        // disposes of it before the next begins, so the two never run together.
        Assert.Equal(shift, BackButtonOn(width) - BackButtonOn(1600), tolerance: 0.1);

        static float BackButtonOn(int width)
        {
            using var game = GameDriver.Start(new DriverSetup
            {
                Scene = nameof(Game.Scene.Garage),
                ChangeHost = host => host with { PixelWidth = width },
            });
            return Scenery.Get<GarageView>()._backButton.Area.ScreenBounds.Min.X;
        }
    }

    [Theory]
    [InlineData(false, -90)]
    [InlineData(true, 0)]
    public void The_counters_make_room_for_a_banner_until_something_is_bought(bool hasBought, float shift)
    {
        using var game = Begin(() => Progress.game.atLeastOnePurchase = hasBought);
        var before = game.PointOn("AddCoins");

        // The second call must change nothing, or the counters would move by 180 instead of 90.
        Scenery.Get<GarageView>().OpenFFFFF();
        Scenery.Get<GarageView>().OpenFFFFF();

        Assert.Equal(shift, game.PointOn("AddCoins").Y - before.Y, tolerance: 0.1);
    }

    [Fact]
    public void At_rest_it_allocates_nothing()
    {
        using var game = Begin(() => Progress.game.currency = 12345);
        // Gives the garage time to finish what it does on opening, so that just the resting frames
        // are measured.
        game.RunFor(8);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The stage is stepped directly, which keeps allocations by the driver out of the count.
        // The counter covers this thread alone.
        for (var frame = 0; frame < 120; frame++) game.Stage.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Wild_clicking_leaves_one_panel_one_vehicle_and_honest_books()
    {
        const int Coins = 1_000_000;
        using var game = Begin(() => Progress.game.currency = Coins);
        // The fixed seed repeats the same clicks in each run, so a failure can be reproduced.
        var random = new Random(7);

        // All over the tabs and the panels, but above GO.
        for (var click = 0; click < 1200; click++)
        {
            game.Click(new Vector2(random.Next(1000, 1580), random.Next(130, 890)));
            // Waits 0 to 7 frames, so clicks also land while panels are moving.
            game.Step(random.Next(8));
        }

        game.RunFor(3);
        var (car, pilot, prices) = (Progress.cars[0], Progress.Player, Prices);
        var wardrobe = new Wardrobe(pilot, prices);
        // A level is the number of prices already paid, so a gun at level 2 has cost the first
        // two. Clothes are added up by what is owned, since the one that is worn does not tell
        // which others were bought.
        var spent = prices.gun[..pilot.gunActLev].Sum() + prices.armor[..car.armorActLev].Sum()
            + prices.ram[..car.ramActLev].Sum()
            + prices.launcher[..car.launcherActLev].Sum() + prices.recharger[..car.rechargerActLev].Sum()
            + Wardrobe.Categories.Select(wardrobe.Rack)
                .Sum(rack => rack.Prices.Where((_, item) => rack.Owned[item]).Sum());
        Assert.Equal(Coins - spent, Progress.game.currency);
        Assert.Single(Scenery.FindAll<SlidingPanel>());
        Assert.Single(Scenery.FindAll<CarController>());
        Assert.InRange(DetailsOut, 0, 1);
    }

    [Theory]
    [InlineData(MLanguage.EN)]
    [InlineData(MLanguage.CN)]
    public void Every_label_has_a_text_that_fits(MLanguage language)
    {
        // The balance has six digits and the ram is at its top level, which puts long texts on the
        // labels.
        using var game = Begin(() => (Progress.game.currency, Progress.cars[0].ramActLev) = (999_999, 5), language);
        game.OpenShelf("CLOTHES");
        game.OpenShelf("HATS");
        game.ClickOffer("HAT1");
        // Buying the second hat takes off the first, so owned, worn and unbought hats are on the
        // shelf together when the labels are checked.
        game.ClickOffer("HAT2");
        game.CheckLabels();

        game.OpenShelf("PREMIUM");
        game.CheckLabels();
    }
}
