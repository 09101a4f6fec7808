using Gorlux.Content.Level;
using Gorlux.Content.Patterns;
using Gorlux.Level;

namespace Gorlux.Playtest;

/// <summary>
/// Changes to the catalog that put a race on a chosen track; see <see cref="DriverSetup.ChangeCatalog"/>.
/// </summary>
public static class TestTrack
{
    /// <summary>
    /// How far into the first pattern the vehicle stands: a thing placed at x is at x - 80 in the world.
    /// </summary>
    public const float Start = 80;

    private const int Repeats = 40;

    /// <summary>Level, empty ground, 14400 long.</summary>
    public static Action<Catalog> Flat => Of([.. Enumerable.Repeat(new Pattern("flat").Flat(360), Repeats)]);

    /// <summary>Bare hills, as steep as the game's steepest, after 100 of level ground.</summary>
    public static Action<Catalog> Hills => Of(
    [
        new Pattern("level").Flat(180),
        .. Enumerable.Repeat(new Pattern("hills").Hill(108, 7).Waves(2, 90, 4).Slope(108, 14).Slope(126, -14), Repeats),
    ]);

    /// <summary>These patterns are the whole library, the story and the endless list.</summary>
    public static Action<Catalog> Of(params Pattern[] patterns) => Of(patterns, []);

    /// <param name="unlisted">In the library alone, like a bonus pattern.</param>
    public static Action<Catalog> Of(Pattern[] patterns, Pattern[] unlisted) => catalog =>
    {
        var names = Array.ConvertAll(patterns, pattern => pattern.Name);
        var library = patterns.Concat(unlisted).DistinctBy(pattern => pattern.Name);
        catalog.Settings[TrackPlan.ResourceName] = () => new TrackPlan([.. library.Select(Export)], names, names);
    };

    /// <summary>Inside a running game, and without waking any of the pattern's objects.</summary>
    public static GameNode.PatternNode Export(Pattern pattern)
    {
        var shelf = new SceneObject("Authoring");
        shelf.SetActive(false);
        var record = PatternExport.Of(pattern.Build(shelf));
        shelf.Destroy();
        return record;
    }
}
