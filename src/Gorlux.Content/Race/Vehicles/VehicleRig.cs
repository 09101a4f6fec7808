using Gorlux.Content.Level;
using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Content.Race;

/// <summary>
/// The template of a vehicle that drives: its figure on a hull and two wheels, with a launcher and the pilot.
/// </summary>
public static class VehicleRig
{
    private const float RaptorRiderScale = 0.8f;

    /// <summary>The raptor never tilts, so its unseen wheels are drawn together to keep its feet on a slope.</summary>
    private static readonly Vector2 RaptorStance = new(1 / 3f, 1);

    /// <summary>A hull that scrapes a crest slides over it.</summary>
    private static readonly PhysicsMaterial SkidPlate = new("Skid plate", Friction: 0);

    public static SceneObject Build(int index)
    {
        var (plan, root) = (VehiclePlan.All[index], SceneKit.Root(Vehicles.Template(index)));
        var figure = VehicleFigure.Build(root, index);
        var seat = figure["seat"].Position;

        (root.Tag, root.Layer) = (Tags.CarMain, Layers.Car);
        root.Add(new RigidBody { CentreOfMass = plan.CentreOfMass, SpinDamping = 1 });
        root.Add(new PolygonCollider { Points = HullOutline(plan.Hull, seat), Material = SkidPlate });
        var car = root.Add<CarController>();
        root.Add(new ObjectType { objectType = ObjectType.Type.Car, scrapList = Debris.Of(plan.Wreck) });
        root.Add<Shadow>();

        Wheel(figure, "rear", plan.RearRadius);
        Wheel(figure, "front", plan.FrontRadius);
        Launcher(figure);
        var pilot = PilotRig.Seat(root, seat, plan.IsRiddenAstride);

        switch (index)
        {
            case Vehicles.Jet:
                root.Add(new JumpEffect { Sprites = [figure.Renderer("glow-rear"), figure.Renderer("glow-front")] });
                figure["exhaust"].Particles(VehicleSmoke.JetWash, layer: Depth.Car);
                break;
            case Vehicles.Raptor:
                root.Add(new Raptor { car = car, bob = pilot, animator = RaptorMoves.Animate(figure) });
                figure["wheel-front"].Get<CollisionEvent>().EnableParticels = false;
                pilot.Owner.Scaled(RaptorRiderScale);
                figure["wheel-rear"].LocalPosition *= RaptorStance;
                figure["wheel-front"].LocalPosition *= RaptorStance;
                break;
            default:
                figure["exhaust"].Particles(VehicleSmoke.Exhaust, layer: Depth.Car);
                break;
        }

        return root;
    }

    /// <summary>Cut away under both ends, and high enough over the seat that nothing reaches the pilot first.</summary>
    private static Vector2[] HullOutline(Rect hull, Vector2 seat)
    {
        const float margin = 0.4f, chamfer = 2.5f;
        var cover = PilotRig.Reach + new Vector2(margin);
        return
        [
            new(hull.Min.X + chamfer, hull.Min.Y), new(hull.Max.X - chamfer, hull.Min.Y),
            new(hull.Max.X, hull.Centre.Y), hull.Max,
            seat + cover, seat + cover with { X = -cover.X },
            new(hull.Min.X, hull.Max.Y), new(hull.Min.X, hull.Centre.Y),
        ];
    }

    /// <summary>
    /// It counts as the car too, so that what only a wheel touches is collected or broken all the same.
    /// </summary>
    private static void Wheel(Figure figure, string end, float radius)
    {
        var wheel = figure[$"wheel-{end}"];
        (wheel.Tag, wheel.Layer) = (Tags.CarMain, Layers.Car);
        wheel.Add<RigidBody>();
        wheel.Add(new CircleCollider { Radius = radius });
        wheel.Add<CollisionEvent>();
        if (figure.Has($"strut-{end}")) figure[$"strut-{end}"].Add(new Strut { Wheel = wheel });
    }

    private static void Launcher(Figure figure)
    {
        var launcher = figure["launcher"];
        var backblast = launcher.Particles(VehicleSmoke.Backblast, at: (-2, 0)).Hidden().Owner;
        launcher.Add(new TurelScript { ShootPoint = figure["muzzle"] });
        launcher.Clip("Shoot")
            .Move(launcher, Ease.Out, (0, (0, 0)), (0.05f, (-1, -0.3f)), (0.35f, (0, 0)))
            .Turn(launcher, Ease.Out, (0, 0), (0.07f, 12), (0.35f, 0))
            .Switch(backblast, (0, true), (0.1f, false))
            .Raise(0.4f, nameof(TurelScript.Reload));
    }
}
