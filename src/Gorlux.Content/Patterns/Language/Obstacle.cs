/*
 * Lists the kinds of obstacle as fixed records and turns one into an authoring object for the
 * exporter. ObstacleWords works out from a kind's size where each piece of a row or stack goes,
 * then calls Build with its centre and tilt. The drawing's name leads to both the picture and the
 * scraps, so a new kind needs both under that name.
 */
using Gorlux.Content.Level;
using Gorlux.Level;
using static Gorlux.Sounds.Audio.Action;

namespace Gorlux.Content.Patterns;

/// <summary>A kind of obstacle. A first rocket deals 30, and a first truck has 100 health.</summary>
/// <param name="Drawing">Its name among the obstacles' drawings, and among those of the debris.</param>
/// <param name="Solid">Its box in art pixels.</param>
/// <param name="Damage">To whoever rams it.</param>
public sealed record Obstacle(string Drawing, Xy Solid, float Mass, float Health, int Damage, Audio.Action Sound)
{
    /// <summary>
    /// Used only by kinds that explode; the others get a force and radius of zero.
    /// </summary>
    private const float BlastForce = 9;
    private const float BlastRadius = 11;

    public static Obstacle Crate { get; } = new("crate", (60, 60), 0.8f, 10, 2, OnDestroyWood);
    public static Obstacle Barricade { get; } = new("barricade", (84, 72), 1, 15, 3, OnDestroyWood);
    public static Obstacle Outhouse { get; } = new("outhouse", (72, 126), 2, 30, 5, OnDestroyWood);
    /// <summary>
    /// At 30 a rocket, this takes two first rockets and the concrete block three.
    /// </summary>
    public static Obstacle BrickWall { get; } = new("brick-wall", (54, 120), 4, 55, 10, OnDestroyWall);
    public static Obstacle ConcreteBlock { get; } = new("concrete-block", (90, 54), 5, 80, 12, OnDestroyWall);
    public static Obstacle GlassPane { get; } = new("glass-pane", (72, 108), 0.6f, 1, 1, OnDestroyGlass);
    public static Obstacle PhoneBooth { get; } = new("phone-booth", (66, 132), 2, 25, 4, OnDestroyGlass);
    public static Obstacle Drum { get; } = new("drum", (48, 66), 1.2f, 25, 4, OnDestroyMetal);
    public static Obstacle RoadSign { get; } = new("road-sign", (60, 114), 0.8f, 10, 2, OnDestroyMetal);
    public static Obstacle TrashBags { get; } = new("trash-bags", (84, 54), 0.5f, 5, 0, OnDestroyGarbage);
    public static Obstacle TrashCan { get; } = new("trash-can", (48, 66), 0.7f, 10, 1, OnDestroyGarbage);
    public static Obstacle Tyres { get; } = new("tyres", (66, 66), 1, 20, 2, OnDestroyGarbage);

    /// <summary>
    /// Boxed and weighted like the drum, but with 10 health to its 25 and three times the damage.
    /// </summary>
    public static Obstacle FuelBarrel { get; } =
        new("barrel", (48, 66), 1.2f, 10, 12, OnBombExplosion) { Explodes = true };

    public static Obstacle Dynamite { get; } =
        new("tnt-crate", (60, 60), 1, 5, 18, OnBombExplosion) { Explodes = true };

    /// <summary>It throws its neighbours about, and kills a pilot on foot.</summary>
    public bool Explodes { get; init; }

    /// <summary>
    /// The box in world units. Stacks are spaced by it, so changing Solid also moves the neighbours
    /// and the rows above.
    /// </summary>
    public Vector2 Size => (Vector2)Solid / Sprite.PixelsPerUnit;

    /// <summary>
    /// Takes the middle of the box, not its foot, so the caller adds half the height; the rotation
    /// is in degrees.
    /// </summary>
    internal void Build(SceneObject root, Vector2 centre, float rotation)
    {
        var part = root.Part(ObjectType.Type.Object, Drawing, centre).Turned(rotation);
        (part.Tag, part.Layer) = (Tags.Object, Layers.Object);
        // Also records the sprite's collection and id, by which a record can name it.
        part.Picture("track/obstacles/" + Drawing);
        part.Add(new RigidBody { Mass = Mass });
        part.Add(new BoxCollider { Size = Size });
        // Exploding is tested first, then the sound picks the particles: a drum gives spikes, a
        // crate a smoke puff. A new sound can therefore change the look too.
        part.Add(new ObjectActor
        {
            Health = Health,
            Damage = Damage,
            onDestroySound = Sound,
            scraps = Debris.Of("track/debris/" + Drawing),
            ExplosionForce = Explodes ? BlastForce : 0,
            ExplosionRadius = Explodes ? BlastRadius : 0,
            _Particles = Explodes ? Pool.Particles.explosionRed
                : Sound == OnDestroyMetal ? Pool.Particles.spikes
                : Pool.Particles.smokePuff,
        });
    }
}
