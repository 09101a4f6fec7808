using System.Runtime.InteropServices;

namespace Gorlux.Desktop;

/// <summary>
/// Puts a picture's batches in an order that takes fewer draw calls and looks the same: a batch joins an earlier call
/// with its texture if it touches nothing that it would have to pass under.
/// </summary>
public sealed class DrawCallPlan
{
    /// <summary>No letter reaches out of this, in ems from its origin.</summary>
    private static readonly Rect AroundAnyGlyph = new(new Vector2(-0.2f, -0.3f), new Vector2(1.1f, 1));

    private readonly List<Step> _steps = [];

    /// <summary>The batches in the order in which to draw them.</summary>
    public ReadOnlySpan<Step> Steps => CollectionsMarshal.AsSpan(_steps);

    public int Calls { get; private set; }

    public void Make(DrawList list)
    {
        _steps.Clear();
        Calls = 0;
        foreach (var batch in list.Batches)
        {
            if (batch.Count == 0) continue;

            var area = batch.Texture is null ? AreaOfGlyphs(list, batch) : AreaOfTriangles(list, batch);
            var partner = FindPartner(batch, area);
            if (partner < 0) Calls++;
            _steps.Insert(partner < 0 ? _steps.Count : partner + 1, new Step(batch, area, StartsCall: partner < 0));
        }
    }

    private static Rect AreaOfGlyphs(DrawList list, Batch batch)
    {
        var area = new Rect(Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (ref readonly var glyph in list.Glyphs.Slice(batch.First, batch.Count))
        {
            var spread = new Vector2(glyph.Spread);
            var grown = new Rect(AroundAnyGlyph.Min - spread, AroundAnyGlyph.Max + spread);
            area = area.Union(grown.Through(glyph.EmToScreen));
        }

        return area;
    }

    private static Rect AreaOfTriangles(DrawList list, Batch batch)
    {
        var vertices = list.Vertices;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var index in list.Indices.Slice(batch.First, batch.Count))
        {
            var point = vertices[index].Position;
            (min, max) = (Vector2.MinNative(min, point), Vector2.MaxNative(max, point));
        }

        return new Rect(min, max);
    }

    /// <returns>The last step of the call that the batch can join, or -1.</returns>
    private int FindPartner(Batch batch, Rect area)
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var earlier = _steps[i];
            if (earlier.Batch.Texture == batch.Texture && earlier.Batch.Clip == batch.Clip) return i;
            if (earlier.Area.Overlaps(area)) break;
        }

        return -1;
    }

    /// <param name="Area">What it may paint on the screen.</param>
    /// <param name="StartsCall">False if it goes into one call with the step before it.</param>
    public readonly record struct Step(Batch Batch, Rect Area, bool StartsCall);
}
