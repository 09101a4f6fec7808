namespace Gorlux.Content.Race;

/// <summary>
/// The measures of one vehicle, in world units from its root. How it drives is in its balance records.
/// </summary>
/// <param name="Name">Its drawing's name, and that of its wreck.</param>
/// <param name="Hull">What can be hit, without the bulge that covers the pilot.</param>
public sealed record VehiclePlan(string Name, Rect Hull, float RearRadius, float FrontRadius)
{
    /// <summary>By the vehicle's index in the save.</summary>
    public static IReadOnlyList<VehiclePlan> All { get; } =
    [
        new("truck", new(new(-8, -1.8f), new(9, 2)), 2.4f, 2.4f) { CentreOfMass = new(0.6f, -1.6f) },
        new("buggy", new(new(-7.4f, -1.8f), new(8, 1.6f)), 2.8f, 2) { CentreOfMass = new(0.9f, -2) },
        new("bike", new(new(-6.6f, -1.6f), new(7, 2)), 2.33f, 2)
        {
            CentreOfMass = new(1.3f, -1.7f),
            IsRiddenAstride = true,
        },
        new("jet", new(new(-8, -1.4f), new(9, 1.4f)), 2, 2) { CentreOfMass = new(0.6f, -2) },
        new("raptor", new(new(-5, -1.4f), new(7.5f, 3.5f)), 2, 2) { IsRiddenAstride = true },
    ];

    /// <summary>Low and a little forward, or the torque would keep it on its rear wheel.</summary>
    public Vector2 CentreOfMass { get; init; }

    public bool IsRiddenAstride { get; init; }

    public string Drawing => $"vehicles/{Name}";

    public string Wreck => $"vehicles/wrecks/{Name}";
}
