using Gorlux.Content.Level;
using Gorlux.Level;

namespace Gorlux.Content.Patterns;

/// <summary>Builds what is driven on.</summary>
public static class StructureWords
{
    /// <summary>The top of a trestle's deck: every vehicle passes under it, and a double jump gets onto it.</summary>
    public const float Deck = 14;

    /// <summary>The top of the ramp's deck, from its foot.</summary>
    private static readonly Vector2 Lip = new(24, 7);

    private static readonly Vector2 Span = new(24, 1.4f);

    /// <summary>A stunt ramp, 24 long and 7 high, with its foot at <paramref name="x"/>.</summary>
    public static Pattern Ramp(this Pattern pattern, float x) => pattern.With(root =>
    {
        // The deck starts under the ground, so that there is no edge for a wheel to catch on.
        var deck = new PolygonCollider { Points = [-Lip / 8, Lip with { Y = -1 }, Lip] };
        var ramp = root.Construction("track/obstacles/ramp", pattern.Ground.At(x), deck);
        ramp.Rotation = Degrees.Of(pattern.Sill(x));
        ramp.Add(new ObjectActor { immortal = true, scraps = Debris.Of("track/debris/ramp") });
    });

    /// <summary>A raised road over level ground, in spans of 24 from <paramref name="x"/> on.</summary>
    public static Pattern Trestle(this Pattern pattern, float x, int spans) =>
        pattern.Clearing(x, x + spans * Span.X).With(root =>
        {
            for (var span = 0; span < spans; span++)
            {
                var corner = pattern.Ground.At(x, Deck) + new Vector2(span * Span.X, 0);
                var deck = new BoxCollider { Size = Span, Offset = Span * new Vector2(0.5f, -0.5f) };
                root.Construction("track/obstacles/deck", corner, deck).Tag = Tags.Deck;
                root.Decor("track/obstacles/stilts", corner, order: 2);
            }
        });

    internal static Vector2 RampLip(this Pattern pattern, float x)
    {
        var along = pattern.Sill(x);
        return pattern.Ground.At(x) + along * Lip.X + new Vector2(-along.Y, along.X) * Lip.Y;
    }

    private static Vector2 Sill(this Pattern pattern, float x) =>
        Vector2.Normalize(pattern.Ground.At(x + Lip.X) - pattern.Ground.At(x));
}
