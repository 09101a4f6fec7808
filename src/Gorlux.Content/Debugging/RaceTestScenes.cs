/*
 * Builds one scene for each system under trial: the car, the track generator, scraps, the rocket
 * pool and the backdrops. Each method sets up ground and a camera, directly or through Range or
 * the track, and a tool bar whose first button leads back to the test menu. In all but the last, a
 * test component then receives the bar's buttons and read-outs as fields. Pieces line up in the
 * bar in the order in which they are created, so reordering an initializer's lines also reorders
 * the row.
 */
using Gorlux.Combat;
using Gorlux.Content.Hud;
using Gorlux.Content.Level;
using Gorlux.Content.Race;
using Gorlux.Debugging;
using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Content.Debugging;

/// <summary>Scenes that try out one system of the race each.</summary>
internal static class RaceTestScenes
{
    public static void Car()
    {
        // The track comes first, since the test component takes the car's follower from the
        // track's camera.
        var track = TrackContent.AddToScene();
        track.levelNode = TestGrounds.LongLevel();
        track.Owner.Add(new TestSurroundings { track = track });

        var car = ResourceStore.Clone(Vehicles.Template(Vehicles.Truck)).Get<CarController>();
        var bar = DeveloperKit.ToolBar(width: 580);
        // The on-screen controls are built on the bar's root and not in the bar, so its row layout
        // does not place them.
        var test = bar.Add(new TestSceneController
        {
            carFollow = track.followCamera!.Owner.Get<CarFollow>(),
            carController = car,
            playerController = car.Owner.FindBelow<PlayerController>()!,
            controlls = Controls.JumpAndFire(bar.Root),
        });
        bar.Command("Shooting", Kit.Blue).Clicked += test.EnableShooting;
        test.shoot = bar.ReadOut("Guns", width: 180);
    }

    public static void Generators()
    {
        // The field names and the captions cross over: btnInit is the button "Build", while
        // btnBuild is "Obstacles", which starts hidden.
        var bar = DeveloperKit.ToolBar(width: 1150);
        SceneKit.Root("Generator").Add(new TestLevelGenerator
        {
            followCamera = TestGrounds.Outdoors(at: (0, 16)),
            groundInstance = ResourceStore.Template(TrackTemplates.Ground)!,
            objectInstance = ResourceStore.Template(TrackTemplates.Obstacle)!,
            allPatterns = ResourceStore.Settings<TrackPlan>(TrackPlan.ResourceName)!.Library,
            levelNode = TestGrounds.LongLevel(),
            btnInit = bar.Command("Build", Kit.Green),
            btnBuild = bar.Command("Obstacles", Kit.Blue).Hidden(),
            text1 = bar.ReadOut("Latest"),
            text2 = bar.ReadOut("Longest"),
        });
    }

    public static void Scraps()
    {
        // Range supplies the ground and the camera, which the test component does not get as
        // fields.
        Range();
        var bar = DeveloperKit.ToolBar(width: 1170);
        bar.Add(new TestScraps
        {
            sprites = ResourceStore.Collection(Debris.Collection)!,
            btn1 = bar.Command("1", Kit.Blue, width: 120),
            btn5 = bar.Command("5", Kit.Blue, width: 120),
            btn10 = bar.Command("10", Kit.Blue, width: 120),
            btn20 = bar.Command("20", Kit.Blue, width: 120),
            fps = bar.ReadOut("Latest"),
            avFps = bar.ReadOut("Longest"),
        });
    }

    public static void Rockets()
    {
        Range();
        var pool = SceneKit.Root("RocketPool").Add<RocketsPool>();
        string[] shots = [Shots.Rocket, Shots.Bullet, Shots.SuperBullet, Shots.Laser, Shots.Plasma, Shots.Mine];
        foreach (var shot in shots)
        {
            // Each kind of shot gets an item with equal flight values, filled under its own name,
            // before the test component receives the pool.
            new RocketsPool.Item { ItemName = shot, FlyTime = 2, AngularSpeed = 9, Speed = 40 }.Fill(pool.Owner, shot);
        }

        // The collider and the layer sit on the target itself, and the saucer is a child that only
        // gives it a look. The centre lies about 64 from the origin.
        var target = SceneKit.Root("Target", at: (62, 14)).Add(new CircleCollider { Radius = 4 }).Owner;
        target.Layer = Layers.Enemy;
        target.Figure("enemies/saucer", Depth.Enemies);

        var bar = DeveloperKit.ToolBar(width: 1060);
        bar.Add(new TestRocketPool
        {
            pool = pool,
            target = target,
            btnSpawn = bar.Command("Launch", Kit.Green, icon: Icons.Rocket),
            fps = bar.ReadOut("Latest"),
            avFps = bar.ReadOut("Longest", width: 420),
        });
    }

    public static void Parallax()
    {
        var camera = TestGrounds.Outdoors(at: (0, 12)).Owner;

        // Something that stands still, to judge the layers' motion by.
        TestGrounds.Hills((-600, -4), [.. Enumerable.Range(0, 20).Select(i => (Xy)(60, i % 2 == 0 ? 6 : -6))]);
        camera.Add<CameraController>();
        camera.Add<TextParallax>();
        DeveloperKit.ToolBar(width: 900).Label(
            "Drag, or use the arrow keys. For another backdrop, type 1 to 5 into the field at the top left.",
            TextStyles.Body.Left(), size: (760, 88));
    }

    /// <summary>
    /// Ground that lies a little under the origin, with a view of what flies from there to the right.
    /// </summary>
    private static void Range()
    {
        TestGrounds.Outdoors(at: (30, 9));
        // The ground lies at about -6.4 below the origin, stays between -8 and -5 as far as x =
        // 140, and then climbs 20 to close the range on the right.
        TestGrounds.Hills((-60, -6), (50, 0), (50, -2), (40, 3), (60, 0), (60, 20));
    }
}
