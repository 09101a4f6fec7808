/*
 * Fills a glimpse with the player's outline, the road ahead and the things in the camera's
 * picture. Take finds the player first, because the road is traced from its feet, then gathers
 * colliders and laser shots. Speeds come from comparing outlines with an earlier glimpse. The
 * collider list is kept between calls and refilled, and the glimpses belong to the caller.
 */
using Gorlux.Combat;
using Gorlux.Core;
using Gorlux.Level;
using Gorlux.Race;
using static Gorlux.Playtest.Sighting;

namespace Gorlux.Playtest;

/// <summary>The autopilot's only view of the game: the outlines of what lies inside the camera's picture.</summary>
internal sealed class Eyes
{
    /// <summary>What rises more than this from one look at the road to the next is a floor overhead.</summary>
    private const float Kerb = 4;

    private const float VehicleHeight = 9;
    private const float VehicleLength = 17;

    private static readonly Vector2 PilotSize = new(4.5f, 9);
    private static readonly Vector2 ShotSize = new(1, 1);
    private static readonly LayerMask Footing = Layers.Ground | Layers.Constructions;
    private static readonly LayerMask Solid = Layers.Enemy | Layers.Object | Layers.Mine | Layers.Collectible;

    private readonly List<Collider> _colliders = [];

    /// <param name="before">The glimpse of <paramref name="seconds"/> ago, against which speeds are judged.</param>
    public void Take(Glimpse now, Glimpse before, float seconds)
    {
        // Glimpses are used again, so this comes before the early return: without a car, pilot or
        // camera, nothing old may remain.
        now.Clear();
        if (RaceLogic.instance is not { car: { } car, player: { } pilot } || Camera.Main is not { } camera) return;

        var view = camera.View;
        SeePlayer(now, car, pilot);
        // On foot and in the car the outline has another size and corner, so a change between them
        // would look like a leap. The speed is then zero.
        var isSameBody = !before.IsBlank && before.IsOnFoot == now.IsOnFoot;
        now.Velocity = isSameBody ? (now.Player.Min - before.Player.Min) / seconds : Vector2.Zero;
        SeeRoad(now, view);

        // The circle reaches the picture's corners and so takes in things beyond its edges, which
        // See leaves out.
        Probe.AllInCircle(view.Centre, view.Size.Length() / 2, Solid, _colliders);
        foreach (var collider in _colliders) See(collider.Owner, LookOf(collider.Owner), BoxOf(collider));
        foreach (var kind in RocketsPool.instance.Items)
        {
            // The first item tells the kind of the whole pool. An empty pool is skipped too.
            if (kind.Storage is not [LaserBullet, ..]) continue;

            foreach (var shot in kind.Storage)
            {
                var thing = shot.transform;
                // The pool also holds shots that are not in flight.
                if (thing.IsActive) See(thing, Look.Shot, Rect.Around(thing.Position, ShotSize));
            }
        }

        void See(SceneObject thing, Look kind, Rect box)
        {
            if (view.Overlaps(box)) now.Things.Add(new(thing, kind, box, Moved(thing, box, before) / seconds));
        }
    }

    private static void SeePlayer(Glimpse now, CarController car, PlayerController pilot)
    {
        now.IsOnFoot = !pilot.IsInCar;
        if (now.IsOnFoot)
        {
            var soles = BoxOf(pilot.Owner.Get<CircleCollider>());
            now.Player = new Rect(soles.Min, soles.Min + PilotSize);
            // Dividing the jump's impulse by the mass gives a speed, to match the car's below.
            now.JumpSpeed = pilot.Legs.jumpForce / pilot.Body.Mass;
            return;
        }

        // The car's underside is the mean of its first and last wheels' lowest points, so on a
        // slope it lies between them: treads at 2 and 3 give 2.5.
        var (rear, front) = (TreadOf(car.EngineModule.Wheels[0]), TreadOf(car.EngineModule.Wheels[^1]));
        var tail = car.Owner.Position.X - VehicleLength / 2;
        now.Player = new Rect(tail, (rear + front) / 2, VehicleLength, VehicleHeight);
        now.JumpSpeed = car.JumpModule.Power;
    }

    private static float TreadOf(RigidBody wheel) => wheel.Owner.Position.Y - wheel.Owner.Get<CircleCollider>().Radius;

    /// <summary>
    /// Samples the road's height from the player's middle to the picture's right edge, at least
    /// once even if the player is beyond it.
    /// </summary>
    private static void SeeRoad(Glimpse now, Rect view)
    {
        var (x, height) = (now.Player.Centre.X, now.Player.Min.Y);
        do
        {
            var bottom = new Vector2(x, view.Min.Y);
            // Looks down from just above the last height: after 10 it starts at 14 and so misses a
            // floor at 16. If nothing lies below, it looks again from the top of the picture,
            // which finds ground that rose by more than the kerb, as after a gap.
            var hit = Probe.Line(new(x, height + Kerb), bottom, Footing)
                ?? Probe.Line(new(x, view.Max.Y), bottom, Footing);
            // A gap counts as road at the picture's bottom edge, and the next look starts from
            // there.
            now.Road.Add(height = hit?.Point.Y ?? view.Min.Y);
            x += Glimpse.RoadSpacing;
        }
        while (x < view.Max.X);
    }

    /// <summary>
    /// The way a thing's centre has moved since the earlier glimpse, not yet divided by time. A
    /// thing that was not seen then counts as still.
    /// </summary>
    private static Vector2 Moved(SceneObject thing, Rect box, Glimpse before)
    {
        foreach (var earlier in before.Things)
        {
            if (earlier.Thing == thing) return box.Centre - earlier.Box.Centre;
        }

        return Vector2.Zero;
    }

    /// <summary>
    /// The layer is tested before the components, so an enemy stays one whatever it carries. What
    /// matches nothing else is a prize.
    /// </summary>
    private static Look LookOf(SceneObject thing) =>
        thing.Layer == Layers.Enemy ? Look.Enemy
        : thing.Layer == Layers.Mine ? Look.Mine
        : thing.Find<ObjectActor>() is { } obstacle ? (obstacle.ExplosionForce > 0 ? Look.Explosive : Look.Obstacle)
        : thing.Find<CollectibleItem>()?.objectType == CollectibleItem.Type.Coins ? Look.Coin
        : Look.Prize;

    /// <summary>
    /// Boxes the collider in its owner's space, then takes that to the world. A circle gets a
    /// square as wide as its diameter, and other shapes a unit square.
    /// </summary>
    private static Rect BoxOf(Collider collider) => Rect.Around(collider.Offset, collider switch
    {
        BoxCollider box => box.Size,
        CircleCollider circle => new Vector2(2 * circle.Radius),
        _ => Vector2.One,
    }).Through(collider.Owner.ToWorld);
}
