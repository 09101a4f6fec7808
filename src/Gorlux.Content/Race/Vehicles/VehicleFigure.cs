/*
 * Builds a vehicle's figure from its drawing and adds the clips that show its damage and upgrades.
 * Build first sorts the parts behind or before the pilot, then makes the damage clip, and last
 * adds what belongs to the truck or the jet alone. Sorting relies on the drawing's seat part.
 */
using Gorlux.Race;

namespace Gorlux.Content.Race;

/// <summary>A vehicle's picture, with the clips that dress it. It has no physics, so any screen can show it.</summary>
public static class VehicleFigure
{
    private const int BehindPilot = PilotFigure.Order - 10;
    private const int BeforePilot = PilotFigure.Order + 10;

    /// <summary>It fires over the pilot's head.</summary>
    private const float LauncherTilt = 20;

    /// <summary>Builds it on <paramref name="root"/> itself, whose first clip player then holds its skins.</summary>
    public static Figure Build(SceneObject root, int index)
    {
        var figure = Figure.InWorld(root, VehiclePlan.All[index].Drawing, Depth.Car);
        LeaveRoomForPilot(figure);
        figure["launcher"].Turned(LauncherTilt);

        // Made before the other skin clips and even for a drawing without a damage part, so the
        // root has its clip player in either case.
        var damage = root.Clip(Skins.HullDamage);
        if (figure.Has("damage"))
        {
            var smoke = figure["hull"].Particles(VehicleSmoke.Damage, BehindPilot - 1, at: (3.5f, 1), Depth.Car)
                .Hidden();
            // Smoke shares the clip with the damage pictures: it is off from key 0 and comes on at
            // key 2.
            damage.Levels(figure, "damage").Switch(smoke.Owner, (0, false), (2, true));
        }

        if (index == Vehicles.Truck) AddUpgrades(figure);
        if (index == Vehicles.Jet) LightJets(figure);
        return figure;
    }

    /// <summary>He sits where the drawing's seat marker stands in the order of painting.</summary>
    private static void LeaveRoomForPilot(Figure figure)
    {
        var parts = ResourceStore.Drawing(figure.Name).Parts;
        // Single throws unless the drawing has exactly one part named seat.
        var seat = parts.Single(part => part.Name == "seat").Order;
        foreach (var part in parts.Where(part => part.Sprite is not null))
        {
            // With the seat at 5, a part at 4 goes behind him, and one at 5 or 6 before him.
            figure.Renderer(part.Name).Order = part.Order < seat ? BehindPilot : BeforePilot;
        }
    }

    private static void AddUpgrades(Figure truck)
    {
        truck.Root.Clip(Skins.Wheels).Levels(truck, "wheel-rear", "wheel-front");
        Upgrade(Skins.Hull, "ChangeHull", "hull", pop: 1.08f);
        Upgrade(Skins.Launcher, "ChangeLauncher", "launcher", pop: 1.35f);
        Upgrade(Skins.Recharger, "ChangeRecharger", "recharger", pop: 1.35f);
        Upgrade(Skins.Ram, "ChangeRam", "ram", pop: 1.35f);

        // Makes two clips for a part: one holds its levels, the other is the show of a change, in
        // which the part shrinks from pop to its own size while sparkles run for 0.7 seconds.
        void Upgrade(string skin, string effect, string part, float pop)
        {
            var sparkle = truck[part].Particles(VehicleSmoke.Sparkle).Hidden().Owner;
            truck.Root.Clip(skin).Levels(truck, part);
            truck.Root.Clip(effect)
                .Grow(truck[part], Ease.Overshoot, (0, pop), (0.35f, 1))
                .Switch(sparkle, (0, true), (0.7f, false));
        }
    }

    private static void LightJets(Figure jet)
    {
        jet.Flicker("flame", 20);
        foreach (var glow in (string[])["glow-rear", "glow-front"])
        {
            jet.Renderer(glow).Tint = Rgba.FromBytes(96, 255, 255);
            // Half a cycle apart, so one glow swells while the other shrinks.
            jet[glow].Idle(0.16f).Pulse(jet[glow], 0.1f, phase: glow == "glow-rear" ? 0 : 0.5f);
        }
    }
}
