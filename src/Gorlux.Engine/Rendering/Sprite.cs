namespace Gorlux.Engine.Rendering;

/// <summary>A piece of a texture with a size and a pivot.</summary>
/// <param name="Uv">Its place on the texture, from 0 to 1 and counted from the top left.</param>
/// <param name="Bounds">Its rectangle around the pivot, in art pixels with y upward.</param>
/// <param name="Slice">The borders that do not stretch, in art pixels: X left, Y top, Z right, W bottom.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Uv, Rect Bounds, Vector4 Slice = default) : IAsset
{
    /// <summary>Art pixels to a world unit. On a canvas an art pixel is one unit.</summary>
    public const float PixelsPerUnit = 15;

    /// <summary>A plain square, one world unit wide.</summary>
    public static Sprite White { get; } = Of(Texture.White) with
    {
        Bounds = Rect.Around(Vector2.Zero, new Vector2(PixelsPerUnit)),
    };

    /// <summary>Its rectangle around the pivot in world units.</summary>
    public Rect UnitBounds => new(Bounds.Min / PixelsPerUnit, Bounds.Max / PixelsPerUnit);

    /// <summary>The whole of a texture, pivoted at its centre.</summary>
    public static Sprite Of(Texture texture) =>
        new("", texture, new Rect(0, 0, 1, 1), Rect.Around(Vector2.Zero, new Vector2(texture.Width, texture.Height)));
}
