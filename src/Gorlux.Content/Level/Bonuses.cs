/*
 * Builds the things a car can pick up on the track and stores a builder for each in the catalog,
 * under a pool name or a track template name. Pickup turns an object into a trigger that carries a
 * CollectibleItem, and Falling gives one a rigid body with a solid foot. Both return the object
 * they were given, so the builders nest them. Register runs none of the builders, so sprites are
 * fetched only when a template is built.
 */
using Gorlux.Level;
using Kind = Gorlux.Level.CollectibleItem.Type;

namespace Gorlux.Content.Level;

/// <summary>The pickups that are whole templates: the boosters, the prize candy and the freed mascot.</summary>
public static class Bonuses
{
    private const int Order = 5;
    private const float Reach = 3.6f;

    private static readonly PhysicsMaterial Springy = new("Springy", Friction: 8, Bounciness: 0.45f);

    public static void Register(Catalog catalog)
    {
        Add(Pool.Objects.BerzerkerBonus, () => Booster("berserker", Kind.Berserker));
        Add(Pool.Objects.RestoreBonus, () => Booster("repair", Kind.RefreshHealth));
        Add(Pool.Objects.TripleRockets, () => Booster("triple-rockets", Kind.TripleRocket));
        Add(Pool.Objects.EnergyField, () => Booster("energy-field", Kind.EnergyField));
        Add(Pool.Objects.Flaffy, Mascot);
        catalog.Templates[TrackTemplates.BonusCandy] = PrizeCandy;

        void Add(Pool.Objects name, Func<SceneObject> build) => catalog.Templates[Pool.Name(name)!] = build;
    }

    /// <summary>It is dropped from high up, bounces, and comes to rest at the height of a bonnet.</summary>
    private static SceneObject Booster(string drawing, Kind kind)
    {
        var group = SceneKit.Root("Booster");
        // Trigger and body both sit on this child, so the pickup falls and bounces while the group
        // stays where it was put.
        var pickup = Falling(Pickup(group.Child("Pickup"), kind), restHeight: 5);
        var figure = pickup.Figure("track/pickups/" + drawing, order: Order);
        figure.Root.Idle(3).Spin(figure["ring"], -1).Pulse(figure["glow"], 0.12f, times: 3)
            .Swing(figure["icon"], 7, times: 2).Bob(figure.Root, (0, 0.6f), times: 2);
        pickup.Particles(Glitter());
        // Records zero as the pickup's place within the group, since the fall carries it away from
        // there.
        group.Add(new PositionSaver { PartsPositions = [new(pickup, Vector2.Zero)] });
        return group.Add<LeftBehind>().Owner;
    }

    private static SceneObject PrizeCandy()
    {
        var prize = Pickup(SceneKit.Root("Candy"), Kind.Candy);
        var glow = prize.Sprite("effects/glow", order: Order - 1);
        (glow.Tint, glow.Glows) = (Rgba.Hex(0xff8fc8), true);
        var candy = prize.Sprite("track/pickups/candy", order: Order).Owner.Scaled(1.3f);
        // The glow is scaled inside the argument, so it has its full size before the pulse is
        // added, just as the candy has.
        prize.Idle(2).Swing(candy, 14).Pulse(candy, 0.08f, times: 2).Pulse(glow.Owner.Scaled(1.7f), 0.15f, times: 2);
        prize.Particles(Glitter());
        return prize;
    }

    /// <summary>Only its trigger is taken when the car arrives: it stays there and cheers.</summary>
    private static SceneObject Mascot()
    {
        var root = Falling(SceneKit.Root("Mascot"), restHeight: 3.6f);
        var brake = Pickup(root.Child("Brake"), Kind.Flaffy);
        // Widens the trigger from 3.6 to 32, so the car sets it off well before it reaches the
        // figure.
        brake.Get<CircleCollider>().Radius = 32;

        var mascot = root.Figure("track/pickups/flaffy", Depth.Car, order: 50);
        mascot.Root.Idle(1.2f).Bob(mascot.Root, (0, 0.9f), times: 2, around: (0, 0.9f)).Swing(mascot["body"], 7)
            .Swing(mascot["left-arm"], 28, times: 4).Swing(mascot["right-arm"], -28, times: 4)
            .Look(mascot, "eyes", (0, 2), (0.7f, 0)).Look(mascot, "mouth", (0, 1));
        root.Particles(Glitter() with { Sprites = [ResourceStore.Sprite("effects/star")], Scatter = 7 });
        return root;
    }

    private static SceneObject Pickup(SceneObject pickup, Kind kind)
    {
        pickup.Layer = Layers.Collectible;
        pickup.Add(new CircleCollider { Radius = Reach, IsTrigger = true });
        return pickup.Add(new CollectibleItem { objectType = kind, amount = 1 }).Owner;
    }

    /// <summary>It lands on a foot that only the ground feels.</summary>
    private static SceneObject Falling(SceneObject thing, float restHeight)
    {
        // The foot has a radius of 1, so its lowest point is restHeight below the thing: for 5,
        // the centre is at -4 and the bottom at -5. Change the radius and this 1 together.
        var foot = thing.Child("Foot", at: (0, 1 - restHeight));
        foot.Layer = Layers.Debris;
        foot.Add(new CircleCollider { Radius = 1, Material = Springy });
        // If the body could turn, the round foot would roll, and the thing would tip over instead
        // of resting upright above it.
        return thing.Add(new RigidBody { FreezesRotation = true }).Owner;
    }

    private static ParticleStyle Glitter() => new(ResourceStore.Sprite("effects/twinkle"))
    {
        Rate = 7,
        Scatter = 4.5f,
        Life = (0.5f, 0.8f),
        Scale = (0.4f, 0.8f),
        Direction = (70, 110),
        Speed = (1, 3),
        ScaleOverLife = new Curve(Ease.Smooth, (0, 0), (0.4f, 1), (1, 0)),
    };
}
