/*
 * Plays races through wreck, fight on foot, revive, death and result, and compares the race screen
 * with the race and the save behind it. Traps built into the road wreck the car or kill the pilot
 * at known places, and the tests wait on conditions instead of counting frames. Two tests use an
 * empty track instead, for the pilot's health display and for the progress bar while the track
 * loops.
 */
using Gorlux.Combat;
using Gorlux.Content.Enemies;
using Gorlux.Content.Patterns;
using Gorlux.Hud;
using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Gameplay.Tests.Hud;

/// <summary>Whole races, in which the test only presses keys and buttons and the enemies do the rest.</summary>
public sealed class RaceStoryTests
{
    /// <summary>
    /// Serves a trap both as its health and as its damage.
    /// </summary>
    private const float Deadly = 100;

    /// <summary>Coins, a trap that wrecks the car, a soldier for the pilot to shoot, and open road.</summary>
    private static Pattern Ambush => new Pattern("ambush", Land.Desert).Flat(720)
        .Coins(20).Enemy(100, Roster.Trap, health: Deadly, damage: Deadly).Enemy(220, Roster.Soldier, damage: 0);

    private static GUIView View => Scenery.Get<GUIView>();

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void A_wrecked_pilot_fights_on_and_a_revive_puts_him_back_in_the_car(int stock)
    {
        // With 2 in stock the revive takes one of them, with 0 it is paid in coins.
        using var game = GameDriver.Against(Ambush, () => Progress.game.boostRevive = stock);
        game.RunUntil(() => game.Car.IsWrecked, seconds: 20);
        Assert.True(game.Shows("Health/pilot"));

        // The soldier does no damage, so the pilot can hold the fire until the kill is counted
        // without being hurt by him.
        game.Press(Key.X);
        game.RunUntil(() => Progress.statistics.gunKills == 1);
        game.Release(Key.X);
        var earned = game.Race.allCoins;
        // The button names its price: the stock if there is one, otherwise all the coins earned so
        // far.
        Assert.Equal(stock > 0 ? "x2" : $"{earned}", game.TextOn("Revive"));
        game.Tap(Key.Enter);

        // The sum has to hold clearly more than the distance pays, so that the pickups and the
        // kill are part of the price.
        Assert.True(earned > game.Race.distanceCoins + 5);
        Assert.Equal(stock > 0 ? earned : 0, game.Race.allCoins, 1f);
        Assert.Equal($"{game.Race.allCoins}", View._currencyText.Text);
        // The stock goes from 2 to 1 or stays at 0, but a booster counts as used either way.
        Assert.Equal((Math.Max(0, stock - 1), 1), (Progress.game.boostRevive, Progress.statistics.boostersUsed));
        Assert.NotNull(Scenery.Find<HelicopterScript>());

        game.RunUntil(() => game.Pilot.IsInCar);
        game.RunToX(game.Pilot.Owner.Position.X + 100, seconds: 5);
        Assert.Equal((true, 1), (game.Shows("Health/car"), View.health._healthSlider.Value));

        // The second wreck of the same race offers no revive.
        game.WreckCar();
        game.RunFor(1);
        Assert.False(game.Shows("Revive"));
    }

    /// <summary>Without a hat he wears his crash helmet, the first look.</summary>
    [Theory]
    [InlineData(Progress.PlayerUpgrades.NothingWorn)]
    [InlineData(3)]
    public void On_foot_the_badge_wears_his_hat_and_both_bars_of_his_health_turn_red_together(int hat)
    {
        using var game = GameDriver.OnEmptyTrack(() => Progress.Player.hatActLev = hat);
        game.RunToX(50);
        var fill = View.health._healthSlider.Fill!;
        // Kept from the time in the car, because the same fill gets another sprite when the pilot
        // is on foot.
        var carFill = fill.Sprite;

        game.WreckCar();
        game.RunFor(0.5);
        var overhead = Scenery.FindAll<Bar>().Single(bar => bar.MovePoint == game.Pilot.Owner);
        // Exactly one look may be active. Looks are numbered one above the hat's level, so level 3
        // shows hat.4.
        Assert.Equal([$"hat.{hat + 1}"], game.Find("Health/pilot").Children.Where(Worn).Select(look => look.Name));
        Assert.NotEqual(carFill, fill.Sprite);
        Assert.Equal((PilotHealthColor.Healthy, PilotHealthColor.Healthy), (fill.Tint, overhead._Color));

        // A negative amount takes health away, here three quarters of the full value, which turns
        // both bars from the healthy colour to the danger colour.
        game.Pilot.Wound(-0.75f * game.Pilot.HealthModule.Barrel.Value);
        game.Step();
        Assert.Equal((PilotHealthColor.Danger, PilotHealthColor.Danger), (fill.Tint, overhead._Color));

        static bool Worn(SceneObject look) => look.IsActive && look.Name.StartsWith("hat", StringComparison.Ordinal);
    }

    [Fact]
    public void Death_is_followed_by_a_counted_result_whose_coins_reach_the_save()
    {
        // Ambush builds a new pattern at each call, so adding to it leaves the other tests' road
        // alone. The trap at 100 takes the car and the one at 300 then kills the pilot on foot.
        var lastStand = Ambush.Enemy(300, Roster.Trap, health: Deadly, damage: Deadly);
        using var game = GameDriver.Against(
            lastStand, () => (Progress.game.currency, Progress.statistics.days) = (50, 3));
        var isCounted = false;
        View.OnCountingEnded += () => isCounted = true;

        game.RunUntil(() => game.Pilot.isDie, seconds: 40);
        // Read at the death, as the counted total on the result and the money in the save must
        // both match it.
        var earned = game.Race.allCoins;
        game.RunUntil(() => isCounted);

        var payment = View.result.payment;
        Assert.Equal(($"{earned}", "5"), (payment._allPaymentText.Text, payment._collectedPaymentText.Text));
        Assert.Contains($"{Progress.statistics.distanceMaxReached} m", game.Texts);
        Assert.Equal((true, false), (game.Shows("NewBest"), game.Shows("Revive")));
        game.CheckLabels();

        game.Click("Result/GARAGE");
        game.RunUntilScene("Garage");
        // A restart does not run OnQuit, so the coins only survive it if they were saved before.
        game.Restart("Garage");
        Assert.Equal(50 + earned, Progress.game.currency);
    }

    [Fact]
    public void The_progress_stands_while_the_track_loops_and_goes_on_from_the_scored_distance()
    {
        using var game = GameDriver.OnEmptyTrack(() => Progress.statistics.distanceMaxReached = 7160);
        var bar = View.progress._playerSlider;
        // A record of 7160 is half of the 14320 to the finish, so its mark belongs in the middle
        // of the bar.
        Assert.Equal(bar.Area.Size.X / 2, View.progress._bestPositionTransform.AnchoredPosition.X, 1f);
        game.RunToX(300);

        LevelGenerator.SetLoopPattern(true);
        var before = bar.Value;
        game.RunToX(1060);
        // The pilot has driven on by some 760 while the track looped, yet the bar has not moved.
        Assert.Equal(before, bar.Value);
        LevelGenerator.SetLoopPattern(false);
        game.RunToX(1460);

        const float TwoLaps = 720, Finish = 14320;
        // The 720 driven in loops are left out: at 1460 the bar stands for 740, about 0.05 of the
        // way.
        Assert.Equal(1460 - TwoLaps, bar.Value * Finish, 3f);
    }
}
