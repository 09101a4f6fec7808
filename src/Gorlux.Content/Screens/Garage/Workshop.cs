using Gorlux.Content.Race;
using Gorlux.Race;
using Gorlux.Screens;

namespace Gorlux.Content.Screens;

/// <summary>The room, with the turntable for the vehicle and the pilot on his rug.</summary>
internal sealed class Workshop
{
    /// <summary>Twice as near as the race's camera. The room is drawn to fill the screen at this size.</summary>
    private const float CameraSize = 15;

    private const float PixelsToUnit = Screen.Height / (2 * CameraSize);
    private const float PilotScale = 1.12f;

    /// <summary>By vehicle: the size that fills the turntable, and a step away from the pilot.</summary>
    private static readonly (float Scale, float Step)[] Fits =
        [(0.9f, 0.3f), (0.96f, 0.5f), (1.1f, 0), (0.9f, 1.6f), (1, 1)];

    public Workshop()
    {
        Room();
        Table = SceneKit.Root("Turntable", At(590, 700));
        Rug = SceneKit.Root("Rug", At(176, 724));

        Stand = Table.Child("CarSpawnPoint").Add<CarSpawnPoint>().Owner;
        Stand.Add(new Turntable
        {
            Poses = [.. Enumerable.Range(0, Fits.Length).Select(Pose)],
            Arrival = GarageSparks.Arrival(Table, Stand),
        });
        Table.Sprite("effects/shadow", Depth.Ground).Owner.LocalScale = new Vector2(15, 9);

        Pilot = PilotFigure.Build(Rug.Child("Bob").Scaled(PilotScale), Depth.Car, order: 50);
        Bob = Pilot.Root.Add<PlayerShopSkiner>();
        Fidget(Pilot);
    }

    /// <summary>The middle of the turntable.</summary>
    public SceneObject Table { get; }

    /// <summary>Carries the vehicles.</summary>
    public SceneObject Stand { get; }

    public SceneObject Rug { get; }
    public Figure Pilot { get; }
    public PlayerShopSkiner Bob { get; }

    public CameraGlide Camera(Canvas mainCanvas) => SceneKit.MainCamera(Kit.Ink, CameraSize).Owner
        .Add(new CameraGlide { _canvas = mainCanvas, _needCameraPos = At(440, 512), _needCameraSize = 8.2f });

    /// <summary>From a point of the room's drawing to the world.</summary>
    private static Vector2 At(float x, float y) =>
        new Vector2(x - Screen.Width / 2, Screen.Height / 2 - y) / PixelsToUnit;

    /// <summary>Where a vehicle's root is while its wheels stand on the table.</summary>
    private static (Vector2 At, float Scale) Pose(int vehicle)
    {
        var (plan, (scale, step)) = (VehiclePlan.All[vehicle], Fits[vehicle]);
        var wheel = ResourceStore.Drawing(plan.Drawing).Parts.Single(part => part.Name == "wheel-rear");
        var height = plan.RearRadius - wheel.Offset.Y / Sprite.PixelsPerUnit;
        return (new Vector2(step - plan.Hull.Centre.X * scale, height * scale), scale);
    }

    private static void Room()
    {
        var root = SceneKit.Root("Workshop").Scaled(Sprite.PixelsPerUnit / PixelsToUnit);
        var room = Figure.InWorld(root, "garage/workshop", Depth.Backdrop);
        room["fan"].Idle(seconds: 1.5f).Spin(room["fan"], turns: -1);
        room["lamp"].Idle(seconds: 5).Swing(room["lamp"], 1.6f);
        room["sign-light"].Idle(seconds: 4.5f).Fade(
            room.Renderer("sign-light"),
            (0, 1), (2.9f, 1), (2.95f, 0.15f), (3.05f, 1), (3.15f, 0.3f), (3.4f, 0.2f), (3.45f, 1));
        SceneKit.Root("Motes", At(600, 430)).Particles(GarageSparks.Motes, layer: Depth.Decor);
    }

    /// <summary>He breathes and blinks, and now and then checks his gun.</summary>
    private static void Fidget(Figure bob) => bob["torso"].Idle(seconds: 7.2f)
        .Bob(bob["torso"], (0, 0.06f), times: 3)
        .Swing(bob["head"], 2, times: 3, phase: 0.2f)
        .Swing(bob["scarf"], 7, times: 6)
        .Swing(bob["arm-far"], 3, times: 3)
        .Turn(bob["gun-arm"], Ease.Smooth, (0, -6), (2, -3), (4.2f, -6), (4.6f, 16), (5.6f, 13), (6.2f, -6))
        .Look(bob, "face", (0, 0), (1.6f, 1), (1.75f, 0), (6.4f, 1), (6.55f, 0));
}
