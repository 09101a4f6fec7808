namespace Gorlux.Content.Level;

/// <summary>The gravity, and what touches what. Nothing else does: not even the parts of one vehicle.</summary>
public static class RacePhysics
{
    /// <summary>Downward, in units a second each second. The coins' arcs and the autopilot reckon with it.</summary>
    public const float Gravity = 45;

    public static void Register(Catalog catalog)
    {
        var rules = catalog.Physics;
        rules.Gravity = new Vector2(0, -Gravity);

        var footing = Layers.Ground | Layers.Constructions;
        var ours = Layers.Car | Layers.Player;
        rules.Collide(Layers.Car, footing);
        rules.Collide(Layers.Player, footing);
        rules.Collide(Layers.Debris, footing);
        rules.Collide(Layers.Object, footing | ours | Layers.Object);
        rules.Collide(Layers.Mine, footing | ours);
        rules.Collide(Layers.Collectible, footing | ours);
        rules.Collide(Layers.Trigger, ours);

        // An enemy does not rest on the ground: its footing holds it at its height.
        rules.Collide(Layers.Enemy, ours);
    }
}
