using Gorlux.Level;

namespace Gorlux.Content.Patterns;

/// <summary>
/// One stretch of track as it is written: the ground from left to right, then the things on it, each by its x from the
/// start and its height over the ground. The roadside fills itself.
/// <code>
/// public static Pattern Ambush => Land.Desert.Road()
///     .Flat(54).Hill(108, 7).Flat(90)
///     .CoinArc(108).Stack(180, Obstacle.Crate, 2, 1).Meet(Roster.Walker, 220);
/// </code>
/// </summary>
/// <param name="land">What stands by the road; null leaves it bare.</param>
public sealed class Pattern(string name, Land? land = null)
{
    /// <summary>Units a second, of the usual vehicle and of the pilot on foot.</summary>
    private const float Driving = 47, Running = 25;

    private readonly List<Action<SceneObject>> _things = [];
    private readonly List<(float From, float To)> _clearings = [];

    /// <summary>Its name in the library and in the levels' lists.</summary>
    public string Name { get; } = "Pattern_Pat_" + name;

    public Terrain Ground { get; } = new(name);

    /// <summary>Of its enemies; its act sets it.</summary>
    public Strength Strength { get; set; } = Strength.Plain;

    /// <summary>The stretch of its house, from where the pilot leaves the car to where it waits.</summary>
    public (float From, float To)? OnFoot { get; set; }

    /// <summary>The line that its coins draw: the x at which each of a good player's jumps is highest.</summary>
    public SortedSet<float> JumpTops { get; } = [];

    public float PaceAt(float x) => OnFoot is var (from, to) && x > from && x < to ? Running : Driving;

    public Pattern Flat(float length) => Stretch(length, 0, halfWaves: 1);

    /// <summary>Climbs by <paramref name="rise"/>, or below 0 descends.</summary>
    public Pattern Slope(float length, float rise) => Stretch(length, rise, halfWaves: 1);

    /// <summary>Up and down again. Keep it under an eighth of its length in height.</summary>
    public Pattern Hill(float length, float height) => Stretch(length, height, halfWaves: 2);

    public Pattern Dip(float length, float depth) => Hill(length, -depth);

    /// <summary>Several hills, each of that length.</summary>
    public Pattern Waves(int count, float length, float height) =>
        Stretch(count * length, height, halfWaves: 2 * count);

    /// <summary>A drawing of its land, on ground that is about level, with the roadside cleared for it.</summary>
    public Pattern Landmark(float x, string drawing, float scale = 1.1f) => With(root =>
    {
        var sprite = ResourceStore.Sprite(land!.Sprite(drawing));
        var reach = sprite.UnitBounds.Width * scale / 2;
        Clearing(x - reach, x + reach);
        var foot = Roadside.Footing(Ground, x, 2 * reach)
            ?? throw new ArgumentException($"{name} is too steep at {x} for {drawing}.");
        root.Decor(sprite.Name, foot, order: 0).Scale = new Vector2(scale);
    });

    /// <summary>Keeps the roadside bare there.</summary>
    public Pattern Clearing(float from, float to)
    {
        _clearings.Add((from, to));
        return this;
    }

    /// <summary>
    /// How every word places its things: <paramref name="build"/> adds authoring objects under the root.
    /// </summary>
    public Pattern With(Action<SceneObject> build)
    {
        _things.Add(build);
        return this;
    }

    /// <summary>Makes its authoring objects, for the exporter.</summary>
    public KilnPattern Build(SceneObject? parent = null)
    {
        var root = new SceneObject(Name, parent);
        Ground.Build(root);
        foreach (var build in _things) build(root);
        if (land is not null) new Roadside(root, Ground, _clearings).Fill(land);
        return root.Add(new KilnPattern { PatternName = Name });
    }

    private Pattern Stretch(float length, float height, int halfWaves)
    {
        Ground.Extend(length, height, halfWaves);
        return this;
    }
}
