using Gorlux.Level;

namespace Gorlux.Content.Level;

/// <summary>The desert behind the track, in five lights. Places count from the middle of the screen.</summary>
public static class Backdrops
{
    /// <summary>The widest view that the backdrop fills.</summary>
    private const float ViewWidth = 140;

    private const float SkyTop = 30;
    private const float SkyBottom = -10;
    private const float SkyHeight = 60;

    /// <summary>
    /// How far the sky's top and the dunes' foot are drawn out, for a view that is higher than usual.
    /// </summary>
    private const float Overhang = 30;

    /// <summary>One light gives way to the next over this distance.</summary>
    private const float Twilight = 500;

    /// <summary>How far the sun or the moon goes down meanwhile.</summary>
    private const float Setting = 14;

    /// <summary>Further than anyone drives.</summary>
    private const float Never = 1_000_000;

    private const int MostSkyParts = 5;

    /// <summary>
    /// The first backdrop, which is the race's, passes through the night: each light has come by its scored distance.
    /// The sun sets behind the town, the invaded land glows green, and the endless track drives into the next day.
    /// </summary>
    private static readonly (float From, Light Light)[] Journey =
    [
        (0, Light.Sundown), (6900, Light.Night), (11400, Light.Eerie),
        (15700, Light.Dawn), (20000, Light.Noon), (25000, Light.Sundown),
    ];

    private static readonly Light[] Others = [Light.Dawn, Light.Noon, Light.Night, Light.Eerie];

    /// <summary>The colour at the top of the first sky.</summary>
    public static Rgba Zenith { get; } = Rgba.Hex(0x3d3a8f);

    public static void Register(Catalog catalog)
    {
        catalog.Templates[TrackTemplates.Parallax] = () => SceneKit.Root("Parallax").Add<ParallaxSystem>().Owner;
        catalog.Templates[TrackTemplates.Backdrop(1)] = () => Desert(Journey);
        foreach (var (index, light) in Others.Index())
        {
            catalog.Templates[TrackTemplates.Backdrop(index + 2)] = () => Desert([(0, light)]);
        }
    }

    private static SceneObject Desert((float From, Light Light)[] lights)
    {
        var backdrop = SceneKit.Root("Backdrop").Add<ParallaxInformation>();
        (float, Rgba)[] tints =
        [
            (0, lights[0].Light.Tint),
            .. lights.Zip(lights[1..]).SelectMany(IEnumerable<(float, Rgba)> (pair) =>
                [(pair.Second.From - Twilight, pair.First.Light.Tint), (pair.Second.From, pair.Second.Light.Tint)]),
        ];

        Heavens(backdrop, lights);
        Band(backdrop, lights[0].Light.Clouds, y: 16, scale: 1.1f, speed: (0.02f, 0.005f), tints);
        Band(backdrop, "peaks", y: -5.5f, scale: 1.15f, speed: (0.035f, 0.01f), tints);
        Band(backdrop, "far-mesas", y: -8, scale: 1.25f, speed: (0.07f, 0.02f), tints);
        Band(backdrop, "mid-mesas", y: -10.5f, scale: 1.35f, speed: (0.15f, 0.04f), tints);
        var dunes = Band(backdrop, "dunes", y: -14, scale: 1.1f, speed: (0.36f, 0.08f), tints);
        var sand = dunes.Sprite!.UnitBounds;
        var foot = Stretched(dunes.Owner, dunes.Sprite, (0.98f, 0.99f), sand.Width, (sand.Min.Y + 0.2f, -Overhang));
        foot.Order = dunes.Order;
        dunes.Owner.Get<ClipPlayer>().DefaultClip.Tint(foot, tints);
        return backdrop.Owner;
    }

    /// <summary>Each light's sky fades in over the one before, which is then put away.</summary>
    private static void Heavens(ParallaxInformation backdrop, (float From, Light Light)[] lights)
    {
        var heavens = backdrop.Owner.Child("Heavens");
        backdrop.LocationComponent.Add(new(heavens));
        var clip = ByDistance(heavens);
        foreach (var (index, (from, light)) in lights.Index())
        {
            var until = index + 1 < lights.Length ? lights[index + 1].From : Never;
            var parts = Sky(heavens, light);
            if (index + 1 < lights.Length && lights[index + 1].Light.Orb != light.Orb)
            {
                clip.Move(parts[^1].Owner, Ease.Linear, (until - 2 * Twilight, (0, 0)), (until, (0, -Setting)));
            }

            foreach (var (depth, part) in parts.Index())
            {
                part.Order = (index - lights.Length) * MostSkyParts + depth;
                clip.Fade(part, (from - Twilight, 0), (from, 1), (until, 1), (until + 1, 0));
            }
        }

        heavens.Sprite("backdrops/planet", Depth.Backdrop, at: (-31, 16));
    }

    /// <summary>From back to front; the last is its sun or moon.</summary>
    private static List<SpriteRenderer> Sky(SceneObject heavens, Light light)
    {
        // The land hides the lower part of the sky, which is therefore not drawn.
        var sky = ResourceStore.Looks("backdrops/sky")[light.Sky];
        List<SpriteRenderer> parts =
        [
            Stretched(heavens, sky, (0.005f, (SkyTop - SkyBottom) / SkyHeight), ViewWidth, (SkyTop, SkyBottom)),
            Stretched(heavens, sky, (0.005f, 0.006f), ViewWidth, (SkyTop + Overhang, SkyTop)),
        ];
        if (light.HasStars)
        {
            parts.Add(heavens.Sprite("backdrops/stars", Depth.Backdrop, at: (-27, 22)));
            parts.Add(heavens.Sprite("backdrops/stars", Depth.Backdrop, at: (27, 22)));
            parts[^1].Scale = -Vector2.One;
        }

        parts.Add(heavens.Sprite("backdrops/" + light.Orb, Depth.Backdrop, at: light.OrbAt));
        parts[^1].Scale = new Vector2(1.15f);
        return parts;
    }

    /// <param name="y">Of its pivot, which is the foot of a band of land.</param>
    private static SpriteRenderer Band(
        ParallaxInformation backdrop, string name, float y, float scale, Xy speed, (float, Rgba)[] tints)
    {
        var band = backdrop.Owner.Sprite("backdrops/" + name, Depth.Backdrop, backdrop.LocationComponent.Count, (0, y));
        ByDistance(band.Owner).Tint(band, tints);
        backdrop.LocationComponent.Add(new(band.Owner.Scaled(scale)) { DecorSpeed = speed });
        return band;
    }

    /// <summary>Each layer has its own, since a layer is copied by itself.</summary>
    private static Clip ByDistance(SceneObject layer) => layer.Add<PosedByDistance>().Owner.Clip("Light");

    /// <summary>Draws some rows of a sprite, given as shares from its top, across a rectangle.</summary>
    private static SpriteRenderer Stretched(
        SceneObject parent, Sprite sprite, (float From, float To) rows, float width, (float Top, float Bottom) y)
    {
        var uv = sprite.Uv;
        var column = new Rect(uv.Centre.X, uv.Min.Y + uv.Height * rows.From, 0, uv.Height * (rows.To - rows.From));
        var area = new Rect(-width / 2, y.Bottom, width, y.Top - y.Bottom);
        var bounds = new Rect(area.Min * Sprite.PixelsPerUnit, area.Max * Sprite.PixelsPerUnit);
        var wash = sprite with { Uv = column, Bounds = bounds };
        return parent.Child("Wash").Add(new SpriteRenderer { Sprite = wash, SortingLayer = Depth.Backdrop });
    }
}
