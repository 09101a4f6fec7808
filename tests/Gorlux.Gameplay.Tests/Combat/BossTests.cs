/*
 * Fights the story's boss through its forms and checks damage, rewards, timing and what the camera
 * shows. The saved bossLevel decides which form appears, so tests that need a certain one set it
 * before the track starts, and beating a form raises it for the next meeting, in the same race or
 * after a restart. PartOutOfView is the shared check that the whole boss is in the picture; it
 * reads the current frame, so the driver has to run for a while after a meeting before it is
 * asked.
 */
using Gorlux.Combat;
using Gorlux.Content.Enemies;
using Gorlux.Content.Patterns;
using Gorlux.Level;

namespace Gorlux.Gameplay.Tests.Combat;

public sealed class BossTests
{
    private static readonly Pattern Road = new Pattern("road").Flat(360);

    /// <summary>
    /// Ten patterns: a road, four pairs of boss and road, and a closing road.
    /// </summary>
    private static Action<Catalog> Story => TestTrack.Of(
        [Road, .. Enumerable.Repeat<Pattern[]>([SpecialPatterns.Boss, Road], 4).SelectMany(pair => pair), Road]);

    [Fact]
    public void Four_saved_races_beat_the_four_forms_and_end_the_story()
    {
        using var game = GameDriver.OnTrack(Story, () => SavedGame.UpgradeTo(5));
        for (var form = 0; form <= BossController.LastForm; form++)
        {
            var boss = (BossController)game.Meet(Roster.Emperor, seconds: 60);
            Assert.Equal(form, boss.Step);
            // For the last form, index 3, none of the three steps matches, so all of them must be
            // off.
            Assert.Equal(Enumerable.Range(0, 3).Select(step => step == form), boss.Steps.Select(step => step.IsLive));
            Assert.Single(LevelGenerator.instance!.levelPatterns, laid => laid.name == SpecialPatterns.Boss.Name);
            Assert.Equal((true, false), (game.Race.isMainBoss, game.Race.canRevive));

            game.ArmourCar();
            game.RunFor(2);
            // Firing stops at a win, a wreck or a part leaving the view, so that the asserts below
            // can tell which of them happened.
            game.FireUntil(
                () => !game.Race.isMainBoss || game.Race.carDead || PartOutOfView(boss) is not null, seconds: 60);
            Assert.Null(PartOutOfView(boss));
            Assert.Equal((false, true, false), (game.Race.isMainBoss, game.Race.canRevive, game.Race.carDead));
            if (form == BossController.LastForm) break;

            // An earlier form takes its damage in its own step, so the health of the controller
            // must still be full when it flies off.
            Assert.Equal(boss.maxHealth, boss.Health);
            game.RunUntil(() => !boss.IsLive, seconds: 2.1);
            Assert.False(game.Race.carDead);
            game.QuitAndRestart();
            game.RunUntilLoaded();
            game.Go();
        }

        // The last win shows in tripIsEnded, while bossLevel ends at 3.
        Assert.Equal((true, 3), (Progress.game.tripIsEnded, Progress.game.bossLevel));
        Assert.Equal(Roster.Emperor.Price, game.Race.enemyKilledCoins);
        var mascot = Scenery.Find(Pool.Name(Pool.Objects.Flaffy)!)!;
        // Together with the wait below, this allows the final comics 3.9 seconds at most.
        game.RunFor(2.9);
        Assert.InRange(mascot.Position.X - game.Car.Owner.Position.X, 8, 32);
        game.RunUntil(() => Game.currentState == Game.gameState.FinalComics, seconds: 1);
    }

    [Fact]
    public void The_boss_that_flew_off_comes_back_in_its_next_form_within_one_race()
    {
        using var game = GameDriver.OnTrack(Story, () => SavedGame.UpgradeTo(5));
        var boss = (BossController)game.Meet(Roster.Emperor);
        game.FireUntil(() => !boss.IsLive);

        game.Meet(Roster.Emperor, seconds: 60);
        game.RunFor(2);
        Assert.Null(PartOutOfView(boss));
        game.FireUntil(() => boss.isLeaving);

        Assert.Equal(2, Progress.game.bossLevel);
        // The two beaten forms pay the prices of their pods and not that of the Emperor.
        Assert.Equal(Roster.LaserPod.Price + Roster.MinePod.Price, game.Race.enemyKilledCoins);
    }

    [Fact]
    public void A_step_holds_its_fire_for_five_seconds_and_a_wreck_is_then_final()
    {
        // With a revive in stock, the missing button at the end shows that the boss forbids it,
        // not that there is none to use.
        using var game = GameDriver.OnTrack(Story, () => Progress.game.boostRevive = 1);
        game.Meet(Roster.Emperor);
        var since = Clock.GameSeconds;

        game.RunUntil(() => Scenery.Find<LaserBullet>() is not null);
        Assert.InRange(Clock.GameSeconds - since, 5, 5.3);

        game.WreckCar();
        Assert.True(game.Race.playerDead);
        Assert.False(game.CanClick("Revive"));
    }

    [Fact]
    public void The_last_form_is_hurt_only_while_its_shield_is_down()
    {
        using var game = GameDriver.OnTrack(Story, () => Progress.game.bossLevel = BossController.LastForm);
        var boss = (BossController)game.Meet(Roster.Emperor, seconds: 60);
        game.ArmourCar();
        game.RunFor(1);

        for (var cycle = 0; cycle < 2; cycle++)
        {
            // Health is read while the shield is up. It must be unchanged at the moment the shield
            // drops and lower once it is back; the second cycle shows that this repeats.
            var health = boss.Health;
            game.FireUntil(() => !boss.Shield.IsActive);
            Assert.Equal(health, boss.Health);

            game.FireUntil(() => boss.Shield.IsActive);
            Assert.True(boss.Health < health);
        }
    }

    [Fact]
    public void A_pilot_who_arrives_on_foot_sees_all_of_the_boss()
    {
        using var game = GameDriver.OnTrack(Story);
        game.WreckCar();
        var boss = (BossController)game.Meet(Roster.Emperor, seconds: 90);

        game.RunFor(3);

        Assert.False(game.Pilot.IsInCar || game.Race.playerDead);
        Assert.Null(PartOutOfView(boss));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(BossController.LastForm)]
    public void At_every_step_the_bar_of_the_boss_floats_over_its_dome_in_full_view(int form)
    {
        // A story leaves out as many boss patterns as forms were beaten, so this one goes by another name.
        using var game = GameDriver.Against(new Pattern("arena").Flat(360).Enemy(120, Roster.Emperor), () =>
            Progress.game.bossLevel = form);
        var boss = (BossController)game.Meet(Roster.Emperor);
        // The earlier forms show the bar of their step, the last one that of the controller
        // itself.
        var bar = (form < BossController.LastForm ? boss.Steps[form] : boss).HealthBar!;
        game.RunFor(1);

        var view = Camera.Main!.View;
        var top = boss.Owner.FindAllBelow<SpriteRenderer>().Where(part => part is { IsLive: true, Sprite: not null })
            .Max(part => part.Bounds.Max.Y);
        Assert.InRange(bar.Frame.Bounds.Min.Y, top, float.MaxValue);
        // The union equals the view only if the bar adds nothing to it, so the bar lies wholly
        // inside.
        Assert.Equal(view, view.Union(bar.Frame.Bounds));
    }

    /// <summary>
    /// Gives null when all is in view, or else a text about the first offender for the failure
    /// message. Parts at half opacity or less are ignored, as are bounds that do not enlarge the
    /// view when joined to it.
    /// </summary>
    private static string? PartOutOfView(BossController boss)
    {
        var view = Camera.Main!.View;
        return boss.Owner.FindAllBelow<SpriteRenderer>()
            .Find(shown => shown.Tint.A > 0.5f && view.Union(shown.Bounds) != view)
            is { } part ? $"{part} at {part.Bounds} in {view}" : null;
    }
}
