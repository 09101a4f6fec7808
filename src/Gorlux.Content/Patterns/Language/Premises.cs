namespace Gorlux.Content.Patterns;

/// <summary>The look of a house, as drawings of <c>track/house</c>.</summary>
/// <param name="Gable">Stands behind the last bay, and mirrored before the first unless there is a front.</param>
/// <param name="Rooms">The bays, which take turns.</param>
public sealed record Premises(string Gable, string Roof, string Floor, params string[] Rooms)
{
    public static Premises Barn { get; } = new("exit", "roof", "floor", "bay-store", "bay-stable");

    public static Premises Saloon { get; } =
        new("exit", "roof", "floor", "bay-bar", "bay-piano", "bay-bar", "bay-store") { Front = "entrance" };

    public static Premises TinShed { get; } = new("tin-gable", "tin-roof", "steel-floor", "bay-bench", "bay-hoist");

    public static Premises Pod { get; } = new("hive-gable", "hive-roof", "steel-floor", "bay-console", "bay-vat");

    public string? Front { get; init; }
}
