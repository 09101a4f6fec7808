/*
 * Tests the aim, rate of fire and memory of an enemy gun in an empty scene, and the allocations of
 * a whole crowd on a track. Turret clones an enemy and sets a Dummy on the car's layer at a chosen
 * offset, which becomes the gun's target. The tests then overwrite the gun's settings before the
 * first frame they run.
 */
using Gorlux.Combat;
using Gorlux.Content.Enemies;

namespace Gorlux.Gameplay.Tests.Combat;

public sealed class EnemyGunTests
{
    [Fact]
    public void It_empties_its_magazine_at_its_rate_and_then_reloads()
    {
        using var game = GameDriver.OnScene(() => { });
        var gun = Turret(facing: new Vector2(-40, 0));
        (gun.CurrentAmmo, gun.Ammo, gun.Frequency, gun.ReloadTime) = (3, 3, 2, 3);

        var shots = new List<double>();
        while (shots.Count < 4)
        {
            // A shot is seen as a drop in ammo. After the third shot the count is 0 and cannot
            // drop, so the loop first waits for the reload to fill it.
            game.RunUntil(() => gun.CurrentAmmo > 0);
            var ammo = gun.CurrentAmmo;
            game.RunUntil(() => gun.CurrentAmmo < ammo);
            shots.Add(Clock.GameSeconds);
        }

        // Frequency 2 puts 0.5 seconds between shots; the fourth waits for the reload of 3 seconds
        // and another 0.5. The tolerance allows for whole frames.
        Assert.Equal([0.5, 0.5, 3.5], shots.Zip(shots.Skip(1), (a, b) => b - a), (a, b) => Math.Abs(a - b) < 0.09);
    }

    /// <summary>
    /// The angles are full widths of cones centred on 0 and 180 degrees. A forward cone of 60
    /// reaches 30 to either side, so a target at 50 is aimed at with 30; a back cone of 90 ends at
    /// -135, the nearest it gets to -100.
    /// </summary>
    [Theory]
    [InlineData(50, 180, 180, 50)]
    [InlineData(50, 60, 180, 30)]
    [InlineData(-100, 180, 90, -135)]
    public void It_aims_within_its_cones_and_is_never_upside_down(float target, float forward, float back, float aim)
    {
        using var game = GameDriver.OnScene(() => { });
        var gun = Turret(facing: Degrees.Direction(target) * 40);
        (gun.ForvardAngle, gun.BackAngle, gun.shootPoint) = (forward, back, null);

        game.RunFor(3);

        Assert.Equal(aim, Degrees.Signed(gun.Owner.Rotation), tolerance: 1);
        // A gun that points backwards is mirrored in Y, which keeps it upright although it is
        // turned by more than 90 degrees.
        Assert.Equal(Math.Abs(target) < 90 ? 1 : -1, gun.Owner.LocalScale.Y);
    }

    [Fact]
    public void It_forgets_a_target_that_is_out_of_sight_at_its_next_look()
    {
        using var game = GameDriver.OnScene(() => { });
        var gun = Turret(facing: new Vector2(40, 0));
        game.RunUntil(() => gun.Target is not null);

        gun.Target!.Position = new Vector2(gun.Radius + 20, 0);

        // The target need not be dropped in the same frame, only by the next look, 1.05 seconds
        // later at most.
        game.RunUntil(() => gun.Target is null, seconds: 1.05);
    }

    [Fact]
    public void A_crowd_of_159_moves_aims_and_is_drawn_without_allocating()
    {
        using var view = new TrackView(TestTrack.Flat);
        // Half a unit apart, the 159 enemies stand from 30 behind view.X to 49 ahead of it, and
        // with speed 0 they stay there.
        for (var i = 0; i < 159; i++)
        {
            var enemy = ResourceStore.Clone(Roster.Ordinary[i % Roster.Ordinary.Count].Name).Get<EnemyController>();
            (enemy.Speed, enemy.Owner.Position) = (0, new Vector2(view.X - 30 + i * 0.5f, 0));
            enemy.Owner.SetActive(true);
        }

        Dummy(new Vector2(view.X - 48, 0));
        // Runs before the measuring, so that what is allocated only at the start does not count.
        view.Driver.RunFor(8);

        var bytes = new long[300];
        for (var frame = 0; frame < bytes.Length; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            view.Driver.Step();
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A frame in which a sound starts does allocate; a leak in what runs all the time would leave no frame clean.
        Assert.True(Scenery.FindAll<LaserBullet>().Count > 10);
        Assert.True(bytes.Count(frame => frame == 0) > bytes.Length / 4);
    }

    private static EnemyGun Turret(Vector2 facing)
    {
        var gun = ResourceStore.Clone(Roster.Turret.Name, active: true).FindBelow<EnemyGun>()!;
        Dummy(gun.Owner.Position + facing);
        return gun;
    }

    private static void Dummy(Vector2 at) =>
        new SceneObject("Dummy") { Layer = Layers.Car, Position = at }.Add(new CircleCollider { Radius = 2 });
}
