using Gorlux.Combat;
using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Content.Race;

/// <summary>
/// The things that come and go around the player's vehicle: dust, the berserker's aura and the revive.
/// </summary>
public static class RaceProps
{
    private const int DustOrder = 40;
    private const int AuraOrder = 50;
    private const float HelicopterScale = 0.75f;

    /// <summary>From the helicopter's magnet down to the root of the vehicle that hangs from it.</summary>
    private const float SlingLength = 3.85f;

    /// <summary>Low enough to pass under the counters at the top of the screen.</summary>
    private const float DropHeight = 18.46f;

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
        const float gone = DropTime + 1.6f;
        var root = SceneKit.Root("Helicopter").Hidden();
        var arrival = root.Child("Arrival");
        var departure = arrival.Child("Departure");
        var heli = departure.Figure("vehicles/helicopter", Depth.Car, DustOrder);
        heli.Flicker("rotor", 30);
        heli["tail-rotor"].Idle(0.18f).Spin(heli["tail-rotor"], -1);
        heli.Root.Scaled(HelicopterScale).Idle(0.9f).Bob(heli.Root, (0, 0.3f));

        // The vehicle keeps the size that it has on the hook.
        var sling = heli["hook"].Child("CarStorage", (0, -SlingLength)).Scaled(1 / HelicopterScale);
        root.Add(new HelicopterScript { CarStorage = sling });
        root.AutoClip("Deliver")
            .Move(arrival, Ease.Out, (0, (-45, 30)), (DropTime, (HelicopterScript.DropDistance, DropHeight)))
            .Move(departure, Ease.In, (DropTime, (0, 0)), (gone, (60, 50)))
            .Turn(heli["body"], Ease.Smooth, (0, -16), (0.7f, -12), (1.5f, 10), (DropTime, 0), (DropTime + 0.8f, -16))
            .Turn(heli["cable"], Ease.Smooth, (0, -20), (0.7f, -14), (1.5f, 12), (2.2f, -4), (DropTime, 0), (gone, -30))
            .Raise(DropTime, nameof(HelicopterScript.DropCar))
            .Raise(gone, nameof(HelicopterScript.Disable));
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
