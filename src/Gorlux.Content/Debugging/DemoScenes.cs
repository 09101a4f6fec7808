/*
 * Builds small stand-alone scenes, each around one component that needs ground, a camera or a page
 * to show what it does. The public methods are scene builders that DeveloperContent registers, and
 * BuildAdvertPanel makes a template instead. The two rolling scenes share Ball, which lays the
 * track and the camera and returns the wheel for the caller to add its own component to.
 */
using Gorlux.Debugging;
using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Content.Debugging;

/// <summary>Small scenes for components that the game itself does not use.</summary>
internal static class DemoScenes
{
    /// <summary>
    /// Serves both as the template's key in the catalog and as its canvas's name. AdvertTimer looks
    /// the panel up by it, so registering it under another key would break that scene.
    /// </summary>
    public const string AdvertPanel = "AdvertTimerPanel";

    private const float BallRadius = 3;

    public static void HillBall() => Ball(mass: 1).Add<test>();

    public static void HillSphere()
    {
        Ball(mass: 400).Add<SphereController>();
        Hint("Push the wheel about with the arrow keys.");
    }

    public static void HillDestruction()
    {
        var effect = ResourceStore.Template(Pool.Name(Pool.Particles.rocketGroundExplosion)!)!;
        TestGrounds.Outdoors().Owner.Add(new Destruction { par = effect });
        TestGrounds.Hills((-60, -14), (24, 4), (24, -6), (24, 8), (24, -5), (24, 3));
    }

    public static void StillCamera()
    {
        TestGrounds.Outdoors(at: (0, 10)).Owner.Add<CameraExample>();
        TestGrounds.Hills((-60, -9), (40, 3), (40, 0), (40, 4));
        // The steps put level ground at height -6 from x = -20 to 20, so the car's centre rests
        // 2.6 above it. It has a picture and a tag, but no body or collider.
        var car = SceneKit.Root("Car", at: (0, -3.4f));
        car.Tag = Tags.CarMain;
        car.Show(Icons.Car, Depth.Car).Scale = new Vector2(1.6f);
        Hint("The camera's tools are started on the car, and are never run.");
    }

    public static void Changer()
    {
        Hint(Kit.DesertCanvas("Canvas"), "These buttons stay, and lead between the menu, the garage and the race.");
        SceneKit.Root("SceneChanger").Add<SceneChanger>();
    }

    public static void AdvertTimer()
    {
        // The timer comes before the page because the page's text reads its interval.
        var timer = SceneKit.Root("NativeTimer").Add(new NativeTimer { panel = ResourceStore.Template(AdvertPanel) });
        var page = DeveloperKit.Page("Advert timer", size: (820, 400));
        page.Label($"From now on an advert is asked for every {timer.interval} seconds of game time.", TextStyles.Body,
            at: (0, 40), size: (680, 110));
        page.Command("Start the game", Kit.Green, at: (0, -90), width: 390, Icons.Play)
            .Clicked += () => SceneLoader.Load(0);
    }

    /// <summary>Goes by itself after a moment.</summary>
    public static SceneObject BuildAdvertPanel()
    {
        var canvas = Kit.Canvas(AdvertPanel, LoadingScreen.Order);
        var pill = canvas.Picture("ui/pill", at: (0, 300), size: (520, 84)).Owner;
        pill.Icon(Icons.Video, at: (-210, 0), size: 72);
        pill.Label("An advert was asked for", TextStyles.Heading.OneLine(), at: (36, 1), size: (390, 60));
        // Add returns the new component, so Owner leads back to the canvas, which is the
        // template's root.
        return canvas.Add(new TimedEffect { Seconds = 3 }).Owner;
    }

    /// <summary>A wheel at the top of a long way down, between two walls, with a camera that stays on it.</summary>
    private static SceneObject Ball(float mass)
    {
        const float Top = 110, Length = 930;
        // One wave goes 100 along and 15 down. Six of them drop from 110 to 20 over 600, then come
        // 130 of level ground and a climb of 90 over 200, which ends at x = 930. Length must be
        // changed together with these steps.
        Xy[] wave = [(60, -24), (40, 9)];
        TestGrounds.Hills((0, Top), [.. Enumerable.Repeat(wave, 6).SelectMany(step => step), (130, 0), (200, 90)]);
        // The walls are 10 thick and centred 5 beyond the ends, so their inner faces stand at x =
        // 0 and x = 930.
        foreach (var x in (float[])[-5, Length + 5])
        {
            SceneKit.Root("Wall", at: (x, 0)).Add(new BoxCollider { Size = new(10, 10000) })
                .Owner.Layer = Layers.Ground;
        }

        var ball = SceneKit.Root("Ball", at: (20, Top + BallRadius));
        ball.Layer = Layers.Car;
        ball.Add(new RigidBody { Mass = mass });
        ball.Add(new CircleCollider { Radius = BallRadius });
        var wheel = ball.Show("splash/wheel", Depth.Car);
        // Dividing by the sprite's own size makes the wheel 6.3 across whatever the art measures,
        // slightly more than the collider's 6.
        wheel.Scale = new Vector2(2.1f * BallRadius) / wheel.Sprite!.UnitBounds.Size;
        TestGrounds.Outdoors(at: (Screen.Aspect * 30, Top)).Owner.Add(new CameraFollow2D { target = ball });
        return ball;
    }

    private static void Hint(string text) => Hint(Kit.Canvas("Hint"), text);

    private static void Hint(SceneObject canvas, string text) => canvas.Label(text, TextStyles.Heading, at: (0, -380));
}
