namespace Gorlux.Content.Tracks;

/// <summary>The gravity, and what touches what. Nothing else does: not even the parts of one vehicle.</summary>
public static class RacePhysics
{
    public static void Register(Catalog catalog)
    {
        var rules = catalog.Physics;
        rules.Gravity = new Vector2(0, -45);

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
