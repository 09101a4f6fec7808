/*
 * Unlocks premium vehicles and the super gun with videos, and checks what the garage then shows,
 * saves and takes into the race. An item is put on as soon as it is unlocked, and its button then
 * switches between taking it off and putting it on. Previews change the shown vehicle or gun
 * without changing the one in use, which has to come back when the shelf is left.
 */
using Gorlux.Race;
using Gorlux.Screens;
using static Gorlux.Gameplay.Tests.Screens.GarageVisit;

namespace Gorlux.Gameplay.Tests.Screens;

public sealed class PremiumTests
{
    [Theory]
    [InlineData("BUGGY", Vehicles.Buggy, 5)]
    [InlineData("BIKE", Vehicles.Bike, 5)]
    [InlineData("JET", Vehicles.Jet, 5)]
    [InlineData("SUPER-GUN", Vehicles.Truck, 6)]
    [InlineData("RAPTOR", Vehicles.Raptor, 5)]
    public void An_item_is_unlocked_taken_off_put_on_and_raced_with(string item, int vehicle, int gun)
    {
        using var game = Begin();
        game.OpenShelf("PREMIUM");
        Assert.Equal("WATCH AD", game.Row(item).ButtonText());

        // Unlocks the item, takes it off and puts it on again. The super gun leaves the truck in
        // place and changes just the gun, to look 6.
        Click("UNEQUIP", vehicle, gun);
        Assert.Equal((vehicle, true), (Progress.game.activeCar, Progress.game.atLeastOnePurchase));
        Click("EQUIP", Vehicles.Truck, 0);
        Click("UNEQUIP", vehicle, gun);

        game.Click("GO");
        game.RunUntilLoaded();
        game.Go();
        // The looks are compared after some driving, so they have to last into the race itself.
        game.RunToX(game.Pilot.Owner.Position.X + 100, seconds: 8);
        Assert.Equal((vehicle, gun), (game.Car.thisCar, game.Pilot.Owner.LookOf("pilot/pilot", "gun")));

        void Click(string label, int shownVehicle, int shownGun)
        {
            game.ClickOffer(item);
            // The label changes once the video has been answered, and the extra second lets the
            // vehicle on show follow.
            game.RunUntil(() => game.Row(item).ButtonText() == label);
            game.RunFor(1);
            Assert.Equal((shownVehicle, shownGun), (Vehicle.Get<CarController>().thisCar, PilotLook("gun")));
            Assert.Equal(label == "UNEQUIP" ? 1 : 0, game.Texts.Count(text => text == "UNEQUIP"));
        }
    }

    [Fact]
    public void An_answer_that_comes_after_the_garage_is_left_is_dropped()
    {
        using var game = Begin();
        game.OpenShelf("PREMIUM");

        // The video is asked for, and Back pressed, in one frame.
        var (buy, back) = (game.Row("BIKE").Buy.Area.ScreenBounds.Centre, game.PointOn("Back"));
        game.Press(buy);
        // The events are queued without a step in between, so the next frame gets them together
        // and Back is pressed before any answer can come.
        foreach (var input in (InputEvent[])[InputEvent.Up(buy), InputEvent.Down(back), InputEvent.Up(back)])
        {
            game.Stage.Input.Add(input);
        }

        game.RunUntilScene("Menu");

        // An accepted answer would have put the bike on at once, so the truck shows that it was
        // dropped.
        Assert.Equal(Vehicles.Truck, Progress.game.activeCar);
    }

    [Fact]
    public void Previews_show_one_vehicle_at_a_time_and_end_with_the_one_in_use()
    {
        // The raptor, as its own button stores it.
        using var game = Begin(() => (Progress.game.activeCar, Progress.premium.boughtItems[4]) = (5, true));
        game.OpenShelf("PREMIUM");
        Assert.Equal("UNEQUIP", game.Row("RAPTOR").ButtonText());

        // The clicks follow each other without a wait, so each preview begins before the last has
        // settled. The final one, the jet, has to win.
        foreach (var row in (string[])["BUGGY", "BIKE", "BUGGY", "JET"]) game.Click(game.Row(row).Show);
        game.RunFor(1);
        Assert.Equal((Vehicles.Jet, 1), (Vehicle.Get<CarController>().thisCar, DetailsOut));
        // Hidden vehicles count too, so the second look at the buggy must not leave another copy
        // behind.
        Assert.Distinct(Scenery.FindAll<CarController>(inactiveToo: true).Select(car => car.thisCar));

        game.ToggleDetail("SUPER-GUN");
        Assert.Equal((6, true), (PilotLook("gun"), IsCloseUp));

        // Leaving the shelf ends both previews, which brings back the raptor with its gun look 5
        // and moves the camera away.
        game.OpenShelf("UPGRADES");
        Assert.Equal((Vehicles.Raptor, 5, false), (Vehicle.Get<CarController>().thisCar, PilotLook("gun"), IsCloseUp));

        game.OpenShelf("PREMIUM");
        Assert.Equal((0, 1), (DetailsOut, Scenery.FindAll<SlidingPanel>().Count));
    }
}
