namespace Gorlux.Content.Patterns;

/// <summary>
/// Scatters a land's decor along a pattern: a row of tall things, and a row of low ones before it. The pattern's name
/// is the seed, so it looks the same in every bake.
/// </summary>
internal sealed class Roadside(SceneObject root, Terrain ground, List<(float From, float To)> clearings)
{
    /// <summary>What reaches higher than this stands in the back row.</summary>
    private const float Tall = 11.5f;

    private const float LowSpacing = 15;

    /// <summary>How much the ground may rise under one thing; its uphill side is buried by that much.</summary>
    private const float MostBuried = 2.6f;

    /// <summary>The share of a picture's width that stands on the ground.</summary>
    private const float Footprint = 0.75f;

    private const float Stride = 3;

    /// <summary>These bear writing, which must not be mirrored.</summary>
    private static readonly string[] Lettered = ["tin-fence"];

    private readonly Random _chance = new(root.Name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));

    /// <summary>Where a picture of that width stands without floating; null where the ground is too steep.</summary>
    public static Vector2? Footing(Terrain ground, float middle, float width)
    {
        var reach = width * Footprint / 2;
        float[] heights = [ground.At(middle - reach).Y, ground.At(middle).Y, ground.At(middle + reach).Y];
        return heights.Max() - heights.Min() <= MostBuried ? new Vector2(middle, heights.Min()) : null;
    }

    public void Fill(Land land)
    {
        var sprites = land.Scattered.Select(drawing => ResourceStore.Sprite(land.Sprite(drawing)))
            .ToLookup(sprite => sprite.UnitBounds.Max.Y > Tall);
        Row([.. sprites[true]], land.Spacing, order: 0);
        Row([.. sprites[false]], LowSpacing, order: 1);
    }

    /// <summary>
    /// Deals from a deck: what was placed goes to the bottom, so that a landmark does not come back at once.
    /// </summary>
    private void Row(Sprite[] sprites, float spacing, int order)
    {
        _chance.Shuffle(sprites);
        var deck = sprites.ToList();
        for (var x = Between(0, spacing / 2); x < ground.End.X; x += Stride)
        {
            var scale = Between(0.88f, 1.08f);
            var sprite = deck.Take((deck.Count + 1) / 2).FirstOrDefault(next => Footing(x, next, scale) is not null);
            if (sprite is null) continue;

            var at = Footing(x, sprite, scale)!.Value;
            var mirrors = _chance.Next(2) == 0 && !Lettered.Contains(Path.GetFileName(sprite.Name));
            root.Decor(sprite.Name, at, order).Scale = new Vector2(mirrors ? -scale : scale, scale);
            deck.Remove(sprite);
            deck.Insert(deck.Count - _chance.Next(2), sprite);
            x += sprite.UnitBounds.Width * scale + Between(0.2f, 1.6f) * spacing - Stride;
        }
    }

    /// <summary>
    /// Where a sprite whose left end is at <paramref name="left"/> would stand; null where it cannot.
    /// </summary>
    private Vector2? Footing(float left, Sprite sprite, float scale)
    {
        var width = sprite.UnitBounds.Width * scale;
        var right = left + width;
        var isTaken = right > ground.End.X || clearings.Exists(bare => left < bare.To && right > bare.From);
        return isTaken ? null : Footing(ground, left + width / 2, width);
    }

    private float Between(float min, float max) => float.Lerp(min, max, _chance.NextSingle());
}
