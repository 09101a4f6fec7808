/*
 * Drives the camera and the backdrop with known movements and measures the result on the screen.
 * The follow test moves a bare body by hand, the jump test plays a real track, and the backdrop
 * test shifts the camera itself. Heights are compared as shares of the screen height, from 0 at
 * the bottom to 1 at the top, so they do not depend on the resolution.
 */
using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Gameplay.Tests.Race;

public sealed class CameraTests
{
    [Fact]
    public void The_camera_draws_back_and_looks_ahead_at_speed_and_keeps_its_target_in_the_band()
    {
        using var view = new TrackView(TestTrack.Flat);
        var target = new SceneObject("Pilot").Add(new RigidBody { IgnoresGravity = true });
        CarFollow.instance!.StartFollow(target.Owner);

        // The order of the speeds matters. 12 leaves the near size of 26 and 11 leaves the far
        // size of 30, so between the two limits the size depends on where the speed came from and
        // does not flicker.
        Assert.Equal(26, SizeAt(new(9, 0)), 0.01f);
        Assert.Equal(26, SizeAt(new(12, 0)), 0.01f);
        Assert.Equal(30, SizeAt(new(14, 0)), 0.01f);
        Assert.Equal(30, SizeAt(new(11, 0)), 0.01f);
        Assert.InRange(view.Camera.View.Max.X - target.Owner.Position.X, 82, 88);

        // Called for the movement alone: a long climb pushes the target to the upper end of its
        // band, and the descent below pushes it to the lower end.
        SizeAt(new(40, 10));
        Assert.Equal(CarFollow.instance.offset.MaxYDistance, Row(), 0.001f);
        SizeAt(new(40, -10));
        Assert.Equal(CarFollow.instance.offset.MinYDistance, Row(), 0.001f);

        // The target travels about 160 units in the four seconds after Stop, so an unchanged X
        // shows that the camera no longer follows.
        var x = view.X;
        CarFollow.instance.Stop();
        SizeAt(new(40, 0));
        Assert.Equal(x, view.X);

        float Row() => view.Camera.WorldToScreen(target.Owner.Position).Y / Screen.Height;

        // Four seconds give the camera time to settle, so the size returned is the final one and
        // not a step on the way.
        float SizeAt(Vector2 velocity)
        {
            target.Velocity = velocity;
            view.Driver.RunFor(4);
            return view.Camera.Size;
        }
    }

    [Fact]
    public void The_road_stays_well_in_view_through_a_double_jump()
    {
        using var game = GameDriver.OnEmptyTrack();
        game.RunFor(3);
        // A fixed point of the road, taken once before the jump; only its height on the screen is
        // used later.
        var road = Probe.Ray(game.Pilot.Owner.Position, -Vector2.UnitY, 20, Layers.Ground)!.Value.Point;

        // Each starts at the end opposite to what it looks for, so the first frame replaces both.
        var (highestPilot, lowestRoad) = (0f, 1f);
        for (var frame = 0; frame < 150; frame++)
        {
            if (frame is 0 or 30) game.Tap(Key.Space);
            game.Step();
            var pilot = Camera.Main!.WorldToScreen(game.Pilot.Owner.Position);
            highestPilot = Math.Max(highestPilot, pilot.Y / Screen.Height);
            lowestRoad = Math.Min(lowestRoad, Camera.Main.WorldToScreen(road).Y / Screen.Height);
        }

        Assert.InRange(highestPilot, 0.6f, 0.75f);
        Assert.InRange(lowestRoad, 0.2f, 0.36f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 4)]
    [InlineData(6, 0)]
    public void A_location_picks_its_sky_and_each_layer_slides_at_its_own_speed(int location, int sky)
    {
        using var view = new TrackView(TestTrack.Flat, location: location);
        var layers = Scenery.Get<ParallaxSystem>().LocationComponent;
        var (heavens, land) = (layers[0].Decor[0], layers[^1].Decor[0]);
        // At speed one a layer stands still in the world however the camera moves, whereas the sky
        // travels along with it.
        layers[^1].DecorSpeed = Vector2.One;
        var before = land.Position;

        view.Camera.Owner.Position += new Vector2(20, 8);
        view.Driver.Step();

        Assert.Equal($"backdrops/sky.{sky}", heavens.FindBelow<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal(view.Camera.Owner.Position, heavens.Position);
        Assert.Equal(0, Vector2.Distance(before, land.Position), 0.001f);
    }
}
