/*
 * Fills the catalog with a factory for each kind of shot. Register pairs a name with a build
 * method, and the factory makes a hidden root and hands it to that method for its behaviour and
 * picture. Bolt serves the glowing shots that fly, and Drop lays the common ground for mine and
 * bomb, which then add their own picture and blinking.
 */
using Gorlux.Combat;

namespace Gorlux.Content.Race;

/// <summary>The templates of everything that is fired, by their names.</summary>
public static class Shots
{
    public const string Rocket = "game_rocket1";
    public const string Bullet = "Bullet";
    public const string SuperBullet = "SuperBullet";

    // These three fly straight, as lasers.
    public const string Laser = "Laser";
    public const string Plasma = "Plasma";
    public const string Spit = "Spit";

    // These two are thrown, and lie where they land until their fuse ends.
    public const string Mine = "Mine";
    public const string Bomb = "Bomb";

    /// <summary>
    /// Drop paints its glow at one less than this, so that the glow stays beneath the mine or the
    /// bomb.
    /// </summary>
    private const int Order = 5;

    public static void Register(Catalog catalog)
    {
        Add(Rocket, BuildRocket);
        Add(Bullet, shot => shot.Add<Bullet>().Owner.Show("pilot/shots/bullet", Depth.Particles, Order));
        Add(SuperBullet, shot => Bolt<Bullet>(shot, "pilot/shots/super-bullet", 0x7df0ff));
        Add(Laser, shot => Bolt<LaserBullet>(shot, "enemies/shots/laser", 0xb6ff4a));
        Add(Plasma, shot => Bolt<LaserBullet>(shot, "enemies/shots/plasma", 0xff5ec8));
        Add(Spit, shot => Bolt<LaserBullet>(shot, "enemies/shots/spit", 0x8fe03a));
        Add(Mine, BuildMine);
        Add(Bomb, BuildBomb);

        // Nothing is built at registration. Each call of the factory makes a new object, and the
        // name serves as both its catalog key and the name of its root.
        void Add(string name, Action<SceneObject> build) => catalog.Templates[name] = () =>
        {
            var shot = SceneKit.Root(name).Hidden();
            build(shot);
            return shot;
        };
    }

    private static void BuildRocket(SceneObject shot)
    {
        shot.Add<RocketScript>();
        shot.Figure("pilot/shots/rocket", Depth.Particles, Order).Flicker("flame", 24);

        // Behind the vehicle, or each launch would hide the pilot.
        shot.Particles(VehicleSmoke.RocketTrail, at: (-3, 0), layer: Depth.Car);
    }

    /// <summary>A throbbing shot that sheds sparks of its own colour.</summary>
    private static void Bolt<T>(SceneObject shot, string sprite, int colour) where T : Projectile, new()
    {
        // The type parameter decides how the shot behaves: Bullet for the super gun, LaserBullet
        // for the laser, plasma and spit. The colour tints only the sparks, so it has to be
        // matched to the sprite by hand.
        shot.Add<T>();
        shot.Idle(0.2f).Pulse(shot.Sprite(sprite, Depth.Particles, Order).Owner, 0.08f);
        shot.Particles(new ParticleStyle(ResourceStore.Sprite("effects/twinkle"))
        {
            Rate = 30,
            Scatter = 0.7f,
            Life = (0.15f, 0.3f),
            Scale = (0.3f, 0.6f),
            ScaleOverLife = Curves.Dwindling,
            Tint = Rgba.Hex(colour),
            Lingers = true,
        });
    }

    private static void BuildMine(SceneObject shot)
    {
        Drop(shot, radius: 1.8f);
        var lamp = shot.Figure("enemies/shots/mine", Depth.Enemies, Order).Renderer("lamp");
        // The first and last keys are equal, so the lamp does not jump when the half second starts
        // again.
        shot.Idle(0.5f).Fade(lamp, (0, 1), (0.25f, 0.15f), (0.5f, 1));
    }

    private static void BuildBomb(SceneObject shot)
    {
        Drop(shot, radius: 1.6f);
        var bomb = shot.Sprite("enemies/shots/bomb", Depth.Enemies, Order);
        shot.Idle(0.4f).Pulse(bomb.Owner, 0.06f)
            .Tint(bomb, (0, Rgba.White), (0.2f, Rgba.Hex(0xff9a9a)), (0.4f, Rgba.White));
    }

    /// <summary>
    /// Mine and bomb both get the Mine component and the Mine layer, so a change here reaches both.
    /// They differ in radius, and in what their build methods add afterwards.
    /// </summary>
    private static void Drop(SceneObject shot, float radius)
    {
        shot.Layer = Layers.Mine;
        shot.Add<Mine>();
        shot.Add(new RigidBody { Mass = 0.2f, SpinDamping = 4 });
        shot.Add(new CircleCollider { Radius = radius, Material = new PhysicsMaterial("Casing", 1, 0.3f) });
        shot.Add<Lobbed>();

        // It lies among wrecks and weeds, and must stand out from them.
        var warning = shot.Sprite("effects/glow", Depth.Enemies, Order - 1);
        (warning.Glows, warning.Tint, warning.Scale) = (true, Rgba.Hex(0xff3048), new Vector2(1.6f));
        // The glow beats every 0.25 seconds, twice for each blink of the mine's lamp.
        shot.Idle(0.25f).Pulse(warning.Owner, 0.25f);
    }
}
