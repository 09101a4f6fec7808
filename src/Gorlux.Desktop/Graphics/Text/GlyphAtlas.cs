using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Gorlux.Desktop;

/// <summary>The glyphs that have been shown, packed in rows on one texture. When it is full it starts afresh.</summary>
internal sealed class GlyphAtlas(GraphicsDevice device, FontChain fonts) : IDisposable
{
    private const int Width = 2048;
    private const int FirstHeight = 1024;
    private const int LargestHeight = 4096;

    /// <summary>Clear pixels around each image, so that filtering never reaches its neighbour.</summary>
    private const int Gap = 2;

    /// <summary>Times a coverage, this is premultiplied white.</summary>
    private const uint EveryChannel = 0x01010101;

    private readonly Dictionary<GlyphKey, Place> _places = [];
    private int _rowTop;
    private int _rowHeight;
    private int _rowFilled;

    public Texture2D Texture { get; private set; } = new(device, Width, FirstHeight);

    /// <summary>Has all of a picture's glyphs on the texture when it returns.</summary>
    public void Require(ReadOnlySpan<Glyph> glyphs, float zoom)
    {
        if (TryAddAll(glyphs, zoom)) return;

        StartAfresh();
        while (!TryAddAll(glyphs, zoom) && Texture.Height < LargestHeight)
        {
            using var tooSmall = Texture;
            Texture = new Texture2D(device, Width, 2 * tooSmall.Height);
            StartAfresh();
        }
    }

    /// <summary>Adds exactly one quad for each glyph.</summary>
    public void AddQuads(ReadOnlySpan<Glyph> glyphs, float zoom, GeometryBuffers geometry)
    {
        foreach (var glyph in glyphs)
        {
            var place = _places.GetValueOrDefault(GlyphKey.For(glyph, zoom));
            geometry.AddQuad(place.Ems, place.Uv, glyph.EmToScreen, glyph.Color);
        }
    }

    public void Dispose()
    {
        Texture.Dispose();
        fonts.Dispose();
    }

    private void StartAfresh()
    {
        _places.Clear();
        (_rowTop, _rowHeight, _rowFilled) = (0, 0, 0);
    }

    private bool TryAddAll(ReadOnlySpan<Glyph> glyphs, float zoom)
    {
        foreach (var glyph in glyphs)
        {
            var key = GlyphKey.For(glyph, zoom);
            if (!_places.ContainsKey(key) && !TryAdd(key)) return false;
        }

        return true;
    }

    private bool TryAdd(GlyphKey key)
    {
        var margin = (int)MathF.Ceiling(key.SpreadPixels) + Gap;
        var image = fonts.FontFor(key.CodePoint).Draw(key.CodePoint, key.PixelsPerEm, margin);
        if (key.SpreadStep > 0) image = image.Grown(key.SpreadPixels);
        if (TakeRoom(image.Width, image.Height) is not { } room) return false;

        var texels = Array.ConvertAll(image.Coverage, static coverage => coverage * EveryChannel);
        Texture.SetData(0, room, texels, 0, texels.Length);

        // The quad stops one pixel short of the image's edge, inside the gap.
        var size = new Vector2(image.Width - 2, image.Height - 2);
        var topLeft = new Vector2(room.X + 1, room.Y + 1);
        var bottomLeft = new Vector2(image.Left + 1, image.Top - image.Height + 1);
        var sheet = new Vector2(Width, Texture.Height);
        _places[key] = new Place(
            new Rect(bottomLeft / key.PixelsPerEm, (bottomLeft + size) / key.PixelsPerEm),
            new Rect(topLeft / sheet, (topLeft + size) / sheet));
        return true;
    }

    private Xna.Rectangle? TakeRoom(int width, int height)
    {
        if (_rowFilled + width > Width) (_rowTop, _rowHeight, _rowFilled) = (_rowTop + _rowHeight, 0, 0);
        if (_rowTop + height > Texture.Height) return null;

        var room = new Xna.Rectangle(_rowFilled, _rowTop, width, height);
        _rowFilled += width;
        _rowHeight = Math.Max(_rowHeight, height);
        return room;
    }

    private readonly record struct Place(Rect Ems, Rect Uv);
}
