/*
 * Joins a hull, two hubs and two wheels into a car and drives it over wavy ground, to check that
 * the joints hold, the car keeps its pace and stepping allocates nothing. The layer pair and
 * gravity are set first, then come the hills and the car, whose parts BuildCar leaves in _hull and
 * _axles for Drive. One drive of ten seconds settles the rig before a minute is measured.
 */
namespace Gorlux.Engine.Tests.Physics;

/// <summary>A sprung two-wheeler like the game's vehicles, built from nothing but the engine.</summary>
public sealed class CarRigTests : StageTest
{
    private const float Travel = 1.2f;
    /// <summary>
    /// In degrees a second. On a wheel of radius 2 it comes to about 33 units a second, within the
    /// 30 to 50 that the test accepts.
    /// </summary>
    private const float SpinLimit = 950;

    private static readonly Layer Vehicle = Layer.Named("Vehicle");

    private readonly List<(RigidBody Wheel, RigidBody Hub, Vector2 Mount)> _axles = [];
    private RigidBody _hull = null!;

    /// <summary>
    /// At 100,000 units neighbouring floats lie about 0.008 apart, so the second case tries the
    /// joints where positions are coarse.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(100_000)]
    public void It_drives_hills_for_a_minute_in_one_piece_without_allocating(float startX)
    {
        Catalog.Physics.Gravity = new(0, -45);
        // Vehicle isn't paired with itself, which matters because the wheels overlap the hull.
        Catalog.Physics.Collide(Vehicle, Layer.Default);
        BuildHills(startX);
        BuildCar(new(startX, 6));
        Drive(frames: 600, out _);

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        Drive(frames: 3600, out var worstGap);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        var distance = _hull.Owner.Position.X - startX;
        // Both drives count: 4200 frames are 70 seconds. Even at 50 units a second the car covers
        // 3500, short of where the ground ends.
        Assert.InRange(distance / 70, 30, 50);
        Assert.InRange(_hull.Owner.Position.Y - Height(distance), 1, 25);
        Assert.InRange(worstGap, 0, 0.25f);
        Assert.Equal(0, allocated);
    }

    private static float Height(float x) => 5 * MathF.Sin(x / 40) + 2 * MathF.Sin(x / 17);

    private static void BuildHills(float startX)
    {
        for (var x = -36; x < 4000; x += 18)
        {
            new SceneObject("ground") { Position = new(startX + x, 0) }.Add(new EdgeCollider
            {
                Points = [.. new[] { 0, 0, 6, 12, 18 }.Select(along => new Vector2(along, Height(x + along)))],
            });
        }
    }

    private void BuildCar(Vector2 at)
    {
        var car = new SceneObject("car") { Position = at, Layer = Vehicle };
        car.Add(new BoxCollider { Size = new(12, 3) });
        _hull = car.Add(new RigidBody { Mass = 20 });
        foreach (var mount in new Vector2[] { new(-4.3f, -2.5f), new(4.3f, -2.5f) })
        {
            var wheel = new SceneObject("wheel", car) { LocalPosition = mount, Layer = Vehicle };
            wheel.Add(new CircleCollider { Radius = 2, Material = new PhysicsMaterial("tyre", 3, 0.5f) });
            var hub = new SceneObject("hub", car) { LocalPosition = mount };
            // The axle is stored before the hinge is made, since the hinge takes its wheel from
            // the last entry.
            _axles.Add((wheel.Add(new RigidBody { Mass = 4 }), hub.Add(new RigidBody { Mass = 3 }), mount));
            hub.Add(new HingeJoint { Connected = _axles[^1].Wheel });
            // At -90 degrees the slide points down, so limits of -1.2 to 0 let the hub rise up to
            // 1.2 above its mount.
            hub.Add(new SliderJoint { Connected = _hull, ConnectedAnchor = mount, Angle = -90, Limits = (-Travel, 0) });
            hub.Add(new SpringJoint
            {
                Connected = _hull,
                ConnectedAnchor = mount,
                Distance = 0.005f,
                Frequency = 7,
                DampingRatio = 0.7f,
            });
        }
    }

    /// <param name="worstGap">The furthest that a wheel has been from its hub, or a hub from its slide.</param>
    private void Drive(int frames, out float worstGap)
    {
        worstGap = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            var tilt = Degrees.Signed(_hull.Owner.Rotation);
            // A tilt of 40 degrees sets a spin of -90, back towards level, so a bad landing can't
            // end the run on the roof.
            if (Math.Abs(tilt) > 30) _hull.AngularVelocity = -90 * Math.Sign(tilt);
            var jumps = frame % 300 == 150;
            // The hull, hubs and wheels all get 30 times their own mass, hence the same change of
            // speed, and the jump itself doesn't pull at the joints.
            if (jumps) _hull.AddImpulse(new(0, 30 * _hull.Mass));

            foreach (var (wheel, hub, mount) in _axles)
            {
                if (wheel.AngularVelocity > -SpinLimit) wheel.AddTorque(-800);
                if (jumps) wheel.AddImpulse(new(0, 30 * wheel.Mass));
                if (jumps) hub.AddImpulse(new(0, 30 * hub.Mass));

                var slid = hub.Owner.LocalPosition - mount;
                worstGap = Math.Max(worstGap, Vector2.Distance(wheel.Owner.Position, hub.Owner.Position));
                // Measures to the nearest point of the slide: a hub at (0.1, 1.5) is compared with
                // (0, 1.2) and is 0.32 off.
                worstGap = Math.Max(worstGap, Vector2.Distance(slid, new(0, Math.Clamp(slid.Y, 0, Travel))));
            }

            Step();
        }
    }
}
