using Gorlux.Combat;
using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Content.Racing;

/// <summary>The things that come and go around the player's vehicle: dust, the berserker's aura and the revive.</summary>
public static class RaceProps
{
    private const int DustOrder = 40;
    private const int AuraOrder = 50;

    /// <summary>From the helicopter's magnet down to the root of the vehicle that hangs from it.</summary>
    private const float SlingLength = 2.6f;

    /// <summary>The pilot runs 25 units a second, so he is well short of the place by then.</summary>
    private const float DropTime = 2.7f;

    public static void Register(Catalog catalog)
    {
        catalog.Templates["WheelsSmoke"] = Dust;
        catalog.Templates[Pool.Name(Pool.Objects.BerzerkEffect)!] = Aura;
        catalog.Templates[Pool.Name(Pool.Objects.helicopter)!] = Helicopter;
        catalog.Templates[Pool.Name(Pool.Objects.inCarTrigger)!] = InCarTrigger;
    }

    private static SceneObject Dust() => SceneKit.Root("Dust")
        .Add(new ParticleEmitter { Style = VehicleSmoke.Dust, SortingLayer = Depth.Car, Order = DustOrder }).Owner;

    private static SceneObject Aura()
    {
        var root = SceneKit.Root("Aura").Hidden();
        var aura = root.Figure("vehicles/aura", Depth.Car, AuraOrder, at: (0.5f, 0.8f));
        string[] layers = ["shell", "core", "sparks"];
        foreach (var layer in layers) aura.Flicker(layer, 18);
        aura.Root.Idle(0.3f).Pulse(aura.Root, 0.025f);

        root.Layer = Layers.Car;
        root.Add(new BoxCollider { Size = new(28, 14), IsTrigger = true });
        root.Add(new BerserkerEffect { EffectSprites = [.. layers.Select(aura.Renderer)] });
        return root;
    }

    /// <summary>Its root stays where the pilot was, at the height of the ground that the car is dropped on.</summary>
    private static SceneObject Helicopter()
    {
        const float drop = HelicopterScript.DropDistance;
        var root = SceneKit.Root("Helicopter").Hidden();
        var flight = root.Child("Flight");
        var height = flight.Child("Height");
        var heli = height.Figure("vehicles/helicopter", Depth.Car, DustOrder);
        heli.Flicker("rotor", 30);
        heli["tail-rotor"].Idle(0.18f).Spin(heli["tail-rotor"], -1);
        heli.Root.Idle(0.9f).Bob(heli.Root, (0, 0.3f));

        root.Add(new HelicopterScript { CarStorage = heli["hook"].Child("CarStorage", (0, -SlingLength)) });
        root.Add(new ClipPlayer { PlaysOnEnable = true }).Add(new Clip("Deliver"))
            .Move(flight, Ease.Smooth, (0, (-55, 0)), (DropTime, (drop, 0)), (DropTime + 2, (drop + 90, 0)))
            .Move(height, Ease.Smooth, (0, (0, 27)), (1.7f, (0, 24)), (DropTime, (0, 21)), (DropTime + 2, (0, 75)))
            .Turn(heli["body"], Ease.Smooth, (0, -14), (1.5f, -12), (2.3f, 9), (DropTime, 0), (DropTime + 0.8f, -16))
            .Turn(heli["cable"], Ease.Smooth, (0, -16), (1.5f, -14), (2.3f, 10), (DropTime, 0), (DropTime + 0.8f, -25))
            .Raise(DropTime, nameof(HelicopterScript.DropCar))
            .Raise(DropTime + 2, nameof(HelicopterScript.Disable));
        return root;
    }

    /// <summary>Too tall to jump, and thin, so that he boards when he is level with the seat.</summary>
    private static SceneObject InCarTrigger()
    {
        var root = SceneKit.Root("InCarTrigger").Hidden();
        (root.Tag, root.Layer) = (Tags.CarIn, Layers.Trigger);
        root.Add(new BoxCollider { Size = new(2, 200), IsTrigger = true });
        root.Add<BoardingPoint>();

        var arrow = root.Sprite("vehicles/board-here", Depth.Interface, at: (0, 6)).Owner;
        root.Idle(0.6f).Bob(arrow, (0, 0.8f));
        return root;
    }
}
