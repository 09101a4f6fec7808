namespace Gorlux.Core;

/// <summary>The physics layers of a race.</summary>
public static class Layers
{
    public static Layer Ground { get; } = Layer.Named("Ground");

    /// <summary>Floors and ramps: they carry whoever stands on them, and shots pass through.</summary>
    public static Layer Constructions { get; } = Layer.Named("Constructions");

    /// <summary>A deck while the player is under it: it touches nothing.</summary>
    public static Layer Passable { get; } = Layer.Named("Passable");

    public static Layer Car { get; } = Layer.Named("Car");

    /// <summary>The pilot, seated or on foot.</summary>
    public static Layer Player { get; } = Layer.Named("Player");

    public static Layer Enemy { get; } = Layer.Named("Enemy");

    /// <summary>Can be aimed at and shot, and touches nothing.</summary>
    public static Layer OnlyWheezbangs { get; } = Layer.Named("OnlyWheezbangs");

    /// <summary>Obstacles.</summary>
    public static Layer Object { get; } = Layer.Named("Object");

    public static Layer Collectible { get; } = Layer.Named("Collectible");

    /// <summary>Places that notice the car and the pilot.</summary>
    public static Layer Trigger { get; } = Layer.Named("Trigger");

    public static Layer Mine { get; } = Layer.Named("Mine");

    /// <summary>Bounces along the ground and is in nobody's way.</summary>
    public static Layer Debris { get; } = Layer.Named("Debris");
}
