using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Content.Race;

/// <summary>
/// The pilot of a race: his figure on a body, placed at his hips, that a joint holds on a vehicle's seat.
/// </summary>
public static class PilotRig
{
    public const string Name = "Bob";

    /// <summary>How far his shape reaches to each side of his hips, and above them, at his seated size.</summary>
    public static readonly Vector2 Reach = new(1.5f, 4.2f);

    /// <summary>With any friction he would count as held back at every step, and hop.</summary>
    private static readonly PhysicsMaterial Soles = new("Soles", Friction: 0);

    /// <summary>The height of the middle of the ball that he runs on.</summary>
    private static float Shins => Reach.X - PilotFigure.HipHeight;

    public static PlayerController Seat(SceneObject car, Vector2 seat, bool astride)
    {
        var pilot = car.Child(Name, seat);
        (pilot.Tag, pilot.Layer) = (Tags.Player, Layers.Player);
        pilot.Add(new RigidBody { Mass = 1 });
        pilot.Add(new CircleCollider { Radius = Reach.X, Offset = new(0, Shins), Material = Soles });
        pilot.Add(new PolygonCollider { Points = Trunk(), Material = Soles });
        pilot.Add(new SliderJoint { Connected = car.Get<RigidBody>(), ConnectedAnchor = seat });
        pilot.Add(new Shadow { IsOn = false });

        var bob = PilotFigure.Build(pilot, at: (0, -PilotFigure.HipHeight));
        PilotMoves.Animate(bob, astride);
        bob["scarf"].Idle(0.24f).Swing(bob["scarf"], 9, around: -6).Pulse(bob["scarf"], 0.08f, phase: 0.25f);
        ArmGun(bob);
        return pilot.Add(new PlayerController { nameCar = car.Name });
    }

    /// <summary>
    /// It rises flush from the ball and tapers away inside it: the edge of a balcony would hook into any notch.
    /// </summary>
    private static Vector2[] Trunk()
    {
        Vector2[] front = [new(0.7f * Reach.X, Shins - 0.7f * Reach.X), new(Reach.X, Shins), Reach];
        return [.. front, .. Enumerable.Reverse(front).Select(point => point with { X = -point.X })];
    }

    private static void ArmGun(Figure bob)
    {
        bob["gun-arm"].Add(new PlayerGun { ShootPoint = bob["muzzle"] });
        bob["gun-arm"].Clip("Shoot")
            .Move(bob["gun"], Ease.Out, (0, (-0.45f, 0.08f)), (0.14f, (0, 0)))
            .Move(bob["sleeve"], Ease.Out, (0, (-0.3f, 0)), (0.14f, (0, 0)))
            .Switch(bob["flash"], (0, true), (0.07f, false))
            .Grow(bob["flash"], Ease.Linear, (0, 1.3f), (0.07f, 0.6f));
    }
}
