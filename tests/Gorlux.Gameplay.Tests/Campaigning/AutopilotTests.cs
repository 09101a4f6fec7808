/*
 * Lets the autopilot drive a short track and checks what it did by health, candy and clock. The
 * first test leaves the driving to the driver, while the second steps an autopilot of its own
 * frame by frame so that the first shot can be timed.
 */
using Gorlux.Content.Enemies;
using Gorlux.Content.Patterns;

namespace Gorlux.Gameplay.Tests.Campaigning;

public sealed class AutopilotTests
{
    private const float Unbeatable = 1000;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_jumps_a_trap_that_it_cannot_kill_and_takes_the_candy(bool onFoot)
    {
        using var game = GameDriver.Against(
            new Pattern("test").Flat(360).Enemy(100, Roster.Trap, health: Unbeatable).Candy(250));
        if (onFoot) game.WreckCar();

        game.DriveUntil(() => game.Pilot.Owner.Position.X > 600);

        Assert.Equal(1, (onFoot ? game.Pilot.HealthModule : game.Car.HealthModule).Barrel.Share);
        Assert.Equal(1, game.Race.candyOnLevel);
    }

    [Fact]
    public void It_fires_only_a_quarter_of_a_second_after_an_enemy_has_come_into_view()
    {
        using var game = GameDriver.Against(new Pattern("test").Flat(360).Enemy(100, Roster.Pylon));
        game.DriveUntil(() => game.Enemies.Count > 0);
        var pylon = game.Enemies[0].Owner;
        // The clock must start when the near edge of the pylon enters the view, which is half its
        // width before its centre does.
        var autopilot = new Autopilot();
        while (pylon.Position.X - pylon.Get<BoxCollider>().Size.X / 2 > Camera.Main!.View.Max.X) game.Step(autopilot);
        var (seenAt, hasFired) = (Clock.RealSeconds, false);
        game.Car.OnShoot += () => hasFired = true;

        while (!hasFired && Clock.RealSeconds < seenAt + 1) game.Step(autopilot);

        // The loop gives up after a second, so a pilot that never fires falls outside this range
        // too.
        Assert.InRange(Clock.RealSeconds - seenAt, 0.25, 0.35);
    }
}
