using Gorlux.Level;

namespace Gorlux.Content.Patterns;

/// <summary>
/// A pattern's ground: a chain of stretches that each begin and end level, so that every join is smooth.
/// </summary>
/// <param name="pattern">Its name, for the message when something is placed past its end.</param>
public sealed class Terrain(string pattern)
{
    /// <summary>Shorter segments would outnumber the ground's pool; much longer ones would look angular.</summary>
    private const float ShortestSegment = 17;

    /// <summary>
    /// Multiples of this add up without rounding however far the track goes, so segments meet exactly.
    /// </summary>
    private const float Grid = 1 / 16f;

    private readonly List<Knot> _knots = [default];

    public Vector2 End => _knots[^1].Point;

    /// <summary>Adds a stretch along a cosine wave.</summary>
    /// <param name="halfWaves">1 ends at the new height; 2 goes there and back.</param>
    public void Extend(float length, float height, int halfWaves)
    {
        var (start, segments) = (End, Math.Max(1, (int)(length / ShortestSegment)));
        for (var i = 1; i <= segments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * halfWaves * i / segments);
            var point = start + new Vector2(length * i / segments, height * (1 - cos) / 2);
            var slope = height * sin * MathF.PI * halfWaves / (2 * length);
            _knots.Add(new Knot(Vector2.Round(point / Grid) * Grid, slope));
        }
    }

    /// <summary>The point that far over the surface, as the game lays it: in straight pieces.</summary>
    public Vector2 At(float x, float up = 0)
    {
        if (x < 0 || x > End.X) throw new ArgumentException($"{pattern} ends at {End.X}, so {x} is off it.");

        var segment = Math.Max(0, _knots.FindIndex(knot => knot.Point.X >= x) - 1);
        var (start, (p1, p2, p3)) = (_knots[segment].Point, Curve(segment));
        var pieces = (x - start.X) / p3.X * GroundGenerator.Pieces;
        var piece = MathF.Floor(pieces);
        return new Vector2(x, start.Y + float.Lerp(Corner(piece), Corner(piece + 1), pieces - piece) + up);

        float Corner(float number) =>
            Bezier.getBezierCoordinates(Vector2.Zero, p1, p2, p3, number / GroundGenerator.Pieces).Y;
    }

    /// <summary>Adds the hill segments to a pattern's authoring objects.</summary>
    public void Build(SceneObject root)
    {
        for (var i = 0; i < _knots.Count - 1; i++)
        {
            var (p1, p2, p3) = Curve(i);
            root.Child("Ground", _knots[i].Point).Add(new Ondrel2DNode { p1 = p1, p2 = p2, p3 = p3 });
        }
    }

    /// <summary>With its control points at the thirds, a curve's x runs evenly.</summary>
    private (Vector2 P1, Vector2 P2, Vector2 P3) Curve(int segment)
    {
        var (from, to) = (_knots[segment], _knots[segment + 1]);
        var end = to.Point - from.Point;
        return (new Vector2(1, from.Slope) * end.X / 3, end - new Vector2(1, to.Slope) * end.X / 3, end);
    }

    private readonly record struct Knot(Vector2 Point, float Slope);
}
