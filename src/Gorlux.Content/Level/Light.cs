namespace Gorlux.Content.Level;

/// <summary>One time of day.</summary>
/// <param name="Sky">Which look of the sky it has.</param>
/// <param name="OrbAt">From the middle of the screen.</param>
/// <param name="Tint">Of the land and the clouds.</param>
internal sealed record Light(int Sky, string Orb, Xy OrbAt, string Clouds, Rgba Tint, bool HasStars)
{
    public static readonly Light
        Sundown = new(0, "sun", (6, 7.5f), "clouds", Rgba.White, HasStars: true),
        Dawn = new(1, "sun", (-22, 5), "clouds", new Rgba(0.9f, 0.94f, 1), HasStars: false),
        Noon = new(2, "sun", (18, 21), "noon-clouds", new Rgba(1, 1, 0.82f), HasStars: false),
        Night = new(3, "moon", (20, 17), "clouds", new Rgba(0.36f, 0.42f, 0.78f), HasStars: true),
        Eerie = new(4, "moon", (20, 17), "clouds", new Rgba(0.35f, 0.78f, 0.82f), HasStars: true);
}
