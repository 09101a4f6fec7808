using Gorlux.Level;

namespace Gorlux.Content.Tracks;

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

    private static readonly Light[] Lights =
    [
        new("sun", (6, 7.5f), "clouds", Rgba.White, HasStars: true),
        new("sun", (-22, 5), "clouds", new Rgba(0.9f, 0.94f, 1), HasStars: false),
        new("sun", (18, 21), "noon-clouds", new Rgba(1, 1, 0.82f), HasStars: false),
        new("moon", (20, 17), "clouds", new Rgba(0.36f, 0.42f, 0.78f), HasStars: true),
        new("moon", (-4, 12), "clouds", new Rgba(0.42f, 0.72f, 0.7f), HasStars: true),
    ];

    /// <summary>The colour at the top of the first sky.</summary>
    public static Rgba Zenith { get; } = Rgba.Hex(0x3d3a8f);

    public static void Register(Catalog catalog)
    {
        catalog.Templates[TrackTemplates.Parallax] = () => SceneKit.Root("Parallax").Add<ParallaxSystem>().Owner;
        foreach (var (index, light) in Lights.Index())
        {
            catalog.Templates[TrackTemplates.Backdrop(index + 1)] = () => Desert(index, light);
        }
    }

    private static SceneObject Desert(int sky, Light light)
    {
        var backdrop = SceneKit.Root("Backdrop").Add<ParallaxInformation>();
        Heavens(backdrop, ResourceStore.Looks("backdrops/sky")[sky], light);
        Band(backdrop, light.Clouds, y: 16, scale: 1.1f, speed: (0.02f, 0.005f), light);
        Band(backdrop, "peaks", y: -5.5f, scale: 1.15f, speed: (0.035f, 0.01f), light);
        Band(backdrop, "far-mesas", y: -8, scale: 1.25f, speed: (0.07f, 0.02f), light);
        Band(backdrop, "mid-mesas", y: -10.5f, scale: 1.35f, speed: (0.15f, 0.04f), light);
        var dunes = Band(backdrop, "dunes", y: -14, scale: 1.1f, speed: (0.36f, 0.08f), light);
        var foot =
            Stretched(dunes.Owner, dunes.Sprite!, (0.97f, 0.98f), dunes.Sprite!.UnitBounds.Width, (0.2f, -Overhang));
        (foot.Tint, foot.Order) = (dunes.Tint, dunes.Order);
        return backdrop.Owner;
    }

    private static void Heavens(ParallaxInformation backdrop, Sprite sky, Light light)
    {
        var heavens = backdrop.Owner.Child("Heavens");
        backdrop.LocationComponent.Add(new(heavens));

        // The land hides the lower part of the sky, which is therefore not drawn.
        Stretched(heavens, sky, (0.005f, (SkyTop - SkyBottom) / SkyHeight), ViewWidth, (SkyTop, SkyBottom));
        Stretched(heavens, sky, (0.005f, 0.006f), ViewWidth, (SkyTop + Overhang, SkyTop));
        if (light.HasStars)
        {
            heavens.Sprite("backdrops/stars", Depth.Backdrop, at: (-27, 22));
            heavens.Sprite("backdrops/stars", Depth.Backdrop, at: (27, 22)).Scale = -Vector2.One;
        }

        heavens.Sprite("backdrops/" + light.Orb, Depth.Backdrop, at: light.OrbAt).Scale = new Vector2(1.15f);
        heavens.Sprite("backdrops/planet", Depth.Backdrop, at: (-31, 16));
    }

    /// <param name="y">Of its pivot, which is the foot of a band of land.</param>
    private static SpriteRenderer Band(
        ParallaxInformation backdrop, string name, float y, float scale, Xy speed, Light light)
    {
        var band = backdrop.Owner.Sprite("backdrops/" + name, Depth.Backdrop, backdrop.LocationComponent.Count, (0, y));
        band.Tint = light.Tint;
        backdrop.LocationComponent.Add(new(band.Owner.Scaled(scale)) { DecorSpeed = speed });
        return band;
    }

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

    private sealed record Light(string Orb, Xy OrbAt, string Clouds, Rgba Tint, bool HasStars);
}
