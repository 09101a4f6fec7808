/*
 * Fills the catalog with a factory for each object that a track is built from, to be called
 * whenever a fresh one is wanted. The ground is complete but for its shape: a plain mesh with two
 * textured strips snapped to it. Pickups, obstacles, triggers and scraps all start from one blank
 * whose colliders are off, so whoever dresses one has to choose a shape and switch it on. Their
 * layers decide what they touch, by the rules in RacePhysics.
 */
using Gorlux.Combat;
using Gorlux.Level;

namespace Gorlux.Content.Level;

/// <summary>The ground, and the blank objects that the generators and the pools dress from their records.</summary>
public static class NodeTemplates
{
    /// <summary>
    /// Serves both as the path of the coin's looks and as the clip's name in the animator.
    /// </summary>
    public const string CoinClip = "track/pickups/coin";

    /// <summary>In the ground's sorting layer, over all its strips.</summary>
    public const int OverGround = 3;

    /// <summary>The lower edge of the strata's drawing.</summary>
    private static readonly Rgba Bedrock = Rgba.Hex(0x5a2747);

    /// <summary>Rough enough to keep a crate where it was put on a hillside.</summary>
    private static readonly PhysicsMaterial Rough = new("Rough", Friction: 2);

    private static readonly PhysicsMaterial Bouncy = new("Bouncy", Friction: 0.8f, Bounciness: 0.35f);

    /// <summary>
    /// Stores functions, not objects, so no resource is loaded and nothing enters a scene until a
    /// template is called.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        var templates = catalog.Templates;
        templates[TrackTemplates.Ground] = Ground;
        templates[TrackTemplates.Decor] = () => SceneKit.Root("Decor").Add<SpriteRenderer>().Owner;
        templates[TrackTemplates.Collectible] = Collectible;
        templates[TrackTemplates.Obstacle] = Obstacle;
        templates[TrackTemplates.Trigger] = () => Shapeless(Layers.Trigger, isTrigger: true).Add<GameTrigger>().Owner;
        templates[TrackTemplates.Scrap] = Scrap;
        // Its order comes to 4: over the strata at 1, the surface at 2 and a house's floor at 3.
        templates[TrackTemplates.Shadow] =
            () => SceneKit.Root("Shadow").Show("effects/shadow", Depth.Ground, OverGround + 1).Owner;
        templates[Pool.Name(Pool.Objects.Bar)!] = ValueBar;
    }

    private static SceneObject Ground()
    {
        var ground = SceneKit.Root("Ground");
        ground.Layer = Layers.Ground;
        ground.Add(new MeshRenderer { Tint = Bedrock, SortingLayer = Depth.Ground });
        // This node shapes the ground; the strips follow it and have their own colliders off, so
        // they only draw.
        ground.Add(new Ondrel2DNode { groundStyle = Ondrel2DNode.GroundStyle.STRAIGHT, sortingLayer = Depth.Ground });
        Strip(ground.Child("Strata"), "ground/strata", order: 1);
        Strip(ground.Child("Surface", at: (0, 0.4f)), "ground/surface", order: 2);
        return ground;
    }

    /// <summary>
    /// The height comes from the drawing's own bounds, so a new drawing needs no change here.
    /// Renderer and node must be given the same order.
    /// </summary>
    private static void Strip(SceneObject strip, string drawing, int order)
    {
        var sprite = ResourceStore.Sprite(drawing);
        strip.Add(new MeshRenderer { Texture = sprite.Texture, SortingLayer = Depth.Ground, Order = order });
        strip.Add(new Ondrel2DNode
        {
            snapToParent = true,
            groundCollider = false,
            segmentHeight = sprite.UnitBounds.Height,
            textureStyle = Ondrel2DNode.TextureStyle.FIXED_WIDTH,
            sortingLayer = Depth.Ground,
            sortingOrder = order,
        });
    }

    private static SceneObject Collectible()
    {
        var pickup = Shapeless(Layers.Collectible, isTrigger: true);
        pickup.Add<SpriteRenderer>();

        // A coin rests on its face between two flips: edge on, it is hard to see.
        var flip = ResourceStore.Looks(CoinClip);
        // The first look shows nine times running, eight repeats and then the flip's own start, so
        // a flip of 6 looks makes a clip of 14.
        pickup.Add(new FrameAnimator { Clips = { new(CoinClip, [.. Enumerable.Repeat(flip[0], 8), .. flip], 18) } });
        return pickup.Add<CollectibleItem>().Owner;
    }

    private static SceneObject Obstacle()
    {
        var obstacle = Shapeless(Layers.Object, material: Rough);
        obstacle.Add<RigidBody>();
        obstacle.Add<OneWayDeck>();
        return obstacle.Add<ObjectActor>().Owner;
    }

    /// <summary>
    /// The debris layer meets only ground and constructions, so scraps bounce on the road without
    /// pushing cars or crates.
    /// </summary>
    private static SceneObject Scrap()
    {
        var scrap = Shapeless(Layers.Debris, material: Bouncy);
        scrap.Add(new RigidBody { Mass = 0.55f, SpinDamping = 2.5f });
        scrap.Add(new SpriteRenderer { Collection = ResourceStore.Collection(Debris.Collection) });
        return scrap;
    }

    /// <summary>
    /// The parts are looked up by name, so these names must match those in the bar's figure.
    /// </summary>
    private static SceneObject ValueBar()
    {
        var bar = Figure.InWorld(SceneKit.Root("Bar"), "effects/bar", Depth.Interface);
        return bar.Root.Add(new Bar
        {
            Fill = bar.Renderer("fill"),
            Gloss = bar.Renderer("gloss"),
            Frame = bar.Renderer("frame"),
            Frames = bar.Looks("frame"),
        }).Owner;
    }

    /// <summary>An object with one collider of each kind, all switched off.</summary>
    private static SceneObject Shapeless(Layer layer, bool isTrigger = false, PhysicsMaterial? material = null)
    {
        var blank = SceneKit.Root(layer.Name);
        blank.Layer = layer;
        // Made anew for each blank, since a collider belongs to one object.
        Collider[] shapes = [new BoxCollider(), new CircleCollider(), new EdgeCollider(), new PolygonCollider()];
        foreach (var shape in shapes)
        {
            (shape.IsOn, shape.IsTrigger, shape.Material) = (false, isTrigger, material ?? PhysicsMaterial.Default);
            blank.Add(shape);
        }

        return blank;
    }
}
