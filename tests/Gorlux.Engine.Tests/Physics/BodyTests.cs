/*
 * Drops boxes, circles and polygons into a live stage, steps it, and checks the resulting
 * positions, contacts and probe answers. Every test starts from the floor made in the constructor,
 * whose surface lies at y = 0. Bodies come from Crate, a box of 2 by 2, so one that rests on the
 * floor has its centre at y = 1. A frame is a sixtieth of a second, which turns the step counts
 * into the distances and angles expected.
 */
namespace Gorlux.Engine.Tests.Physics;

public sealed class BodyTests : StageTest
{
    /// <summary>
    /// Nothing here lets this layer collide with the default one, so a body on it falls through the
    /// floor, though a probe can still find it by its mask.
    /// </summary>
    private static readonly Layer Ghosts = Layer.Named("Ghosts");

    private readonly SceneObject _floor;

    public BodyTests()
    {
        _floor = new SceneObject("floor");
        // The first point is given twice, so the tests also run over an edge of zero length.
        _floor.Add(new EdgeCollider { Points = [new(-50, 0), new(-50, 0), new(0, 0), new(50, 0)] });
    }

    [Fact]
    public void A_pair_is_reported_once_to_both_sides_and_layers_decide_what_collides()
    {
        var heard = new List<string>();
        var crate = Crate(new(0, 3));
        var ghost = Crate(new(10, 3));
        ghost.Owner.Layer = Ghosts;
        crate.Owner.Add(new Spy { Touched = contact => heard.Add(contact.Other.Name) });
        _floor.Add(new Spy { Touched = contact => heard.Add(contact.Other.Name) });

        Step(120);

        // The floor's spy adds "crate" and the crate's spy adds "floor". Two entries after 120
        // frames mean that a lasting contact isn't repeated; the ghost is also named "crate", so
        // its touch would show as a third.
        Assert.Equal(["crate", "floor"], heard);
        Assert.Equal(1, crate.Owner.Position.Y, 0.05f);
        Assert.True(ghost.Owner.Position.Y < -5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_object_that_goes_in_a_contact_gets_no_more_of_that_batch(bool destroy)
    {
        var pickups = 0;
        var coin = new SceneObject("coin") { Position = new(0, 1) };
        coin.Add(new CircleCollider { Radius = 5, IsTrigger = true });
        coin.Add<Spy>().Triggered = _ =>
        {
            pickups++;
            if (destroy) coin.Destroy();
            else coin.SetActive(false);
        };
        // Both crates start inside the coin's radius of 5, so their triggers fall in the same
        // batch and the second must be dropped once the first has removed the coin.
        Crate(new(-2, 1));
        Crate(new(2, 1));

        Step(5);

        Assert.Equal(1, pickups);
        // The point (0, 5) is inside the coin's circle, which reaches y = 6, but above the crates,
        // so only a coin left behind could answer.
        Assert.Null(Probe.AnyInCircle(new(0, 5), 0.1f, LayerMask.All));
    }

    [Fact]
    public void Nested_bodies_move_on_their_own_but_are_carried_along_by_code()
    {
        var car = Crate(new(0, 20));
        var wheel = Crate(new(5, 20));
        wheel.Owner.SetParent(car.Owner);
        (car.IgnoresGravity, wheel.IgnoresGravity) = (true, true);
        (car.Velocity, car.AngularVelocity) = (new(0, 6), 90);

        Step(60);
        // The car has risen and turned by physics, yet its child stays where it was in the world.
        Assert.True(Vector2.Distance(new(5, 20), wheel.Owner.Position) < 0.01f);

        car.Owner.Position += new Vector2(100, 0);
        Step();
        Assert.True(Vector2.Distance(new(105, 20), wheel.Owner.Position) < 0.01f);
    }

    [Fact]
    public void A_body_keeps_its_mass_through_every_change_and_comes_back_from_a_pool_at_rest()
    {
        var crate = Crate(new(0, 20));
        (crate.Mass, crate.IgnoresGravity) = (4, true);
        Step();
        crate.FreezesRotation = true;
        crate.Owner.LocalScale = new(3);

        crate.AddImpulse(new(8, 0));
        // An impulse of 8 on a mass of 4 gives a speed of 2. A mass worked out again from the
        // tripled shape, or lost when rotation was frozen, would give another number.
        Assert.Equal(new Vector2(2, 0), crate.Velocity);

        crate.Owner.SetActive(false);
        Step();
        crate.Owner.Position = new(30, 20);
        crate.Owner.SetActive(true);
        Step(10);
        // The speed of 2 from before the pool would have carried the crate a third of a unit in
        // ten frames.
        Assert.Equal(new Vector2(30, 20), crate.Owner.Position);
        // At scale 3 the box reaches x = 33, so a hit at 32.9 shows that the scale was kept too.
        Assert.NotNull(Probe.AnyInCircle(new(32.9f, 20), 0, LayerMask.All));
    }

    [Fact]
    public void A_sleeping_crate_falls_when_the_one_under_it_goes()
    {
        var (lower, upper) = (Crate(new(20, 1)), Crate(new(20, 3)));
        Step(180);

        lower.Owner.SetActive(false);
        Step(90);

        // Left asleep, the upper crate would still hang at y = 3.
        Assert.Equal(1, upper.Owner.Position.Y, 0.1f);
    }

    [Fact]
    public void A_pooled_body_forgets_a_collider_that_was_switched_off_while_it_was_away()
    {
        var crate = Crate(new(0, 20)).Owner;
        var ball = crate.Add(new CircleCollider { Radius = 5 });
        Step();

        crate.SetActive(false);
        ball.IsOn = false;
        Step();
        crate.SetActive(true);

        // The point (4, 20) is in reach of the ball alone, as the box ends at x = 1.
        Assert.Null(Probe.AnyInCircle(new(4, 20), 0, LayerMask.All));
    }

    [Fact]
    public void Queries_see_triggers_fresh_moves_and_shapes_that_they_start_inside()
    {
        var cloud = new SceneObject("cloud") { Layer = Ghosts };
        var trigger = cloud.Add(new PolygonCollider
        {
            Points = [new(-4, -1), new(4, -1), new(4, 4), new(0, 1), new(-4, 4)],
            IsTrigger = true,
        });
        Step();
        // No step follows this move, so the probes below must take it in by themselves.
        cloud.Position = new(20, 10);

        Assert.Equal(9, Probe.Ray(new(20, 5), Vector2.UnitY, 50, LayerMask.All)!.Value.Point.Y, 0.05f);
        Assert.Equal(new Hit(trigger, new(20, 10)), Probe.Line(new(20, 10), new(20, -10), LayerMask.All));
        Assert.Equal(_floor, Probe.Line(new(20, 10), new(20, -10), Layer.Default)?.Collider.Owner);
        // The circle sits in the notch between the two horns, 2 units from the nearest edge; a
        // shape filled out to its convex hull would be hit.
        Assert.Null(Probe.AnyInCircle(new(20, 13.5f), 1, Ghosts));

        var found = new List<Collider>();
        Probe.AllInCircle(new(10, 5), 11, LayerMask.All, found);
        Assert.Equal(2, found.Count);
    }

    [Fact]
    public void A_body_turns_about_the_centre_of_mass_that_it_is_given()
    {
        var crate = Crate(new(0, 20));
        (crate.CentreOfMass, crate.IgnoresGravity, crate.SpinDamping) = (new Vector2(0, -1), true, 0);
        crate.AngularVelocity = 180;

        Step(60);

        // The centre of mass lies at (0, 19), and 180 degrees a second for 60 frames is half a
        // turn, which takes the crate from y = 20 to y = 18.
        Assert.True(Vector2.Distance(new(0, 18), crate.Owner.Position) < 0.01f);
    }

    private static RigidBody Crate(Vector2 at)
    {
        var crate = new SceneObject("crate") { Position = at };
        crate.Add(new BoxCollider { Size = new(2) });
        return crate.Add<RigidBody>();
    }
}
