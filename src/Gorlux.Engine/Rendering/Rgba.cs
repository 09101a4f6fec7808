namespace Gorlux.Engine.Rendering;

/// <summary>A colour with channels from 0 to 1; the alpha is not multiplied in.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Red = new(1, 0, 0);
    public static readonly Rgba ClearWhite = new(1, 1, 1, 0);

    public static Rgba FromBytes(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb) => FromBytes(rgb >> 16 & 0xff, rgb >> 8 & 0xff, rgb & 0xff);

    /// <summary>The straight blend; <paramref name="t"/> is held within 0 and 1.</summary>
    public static Rgba Blend(Rgba from, Rgba to, float t)
    {
        var blend = Vector4.Lerp(from.Channels, to.Channels, Math.Clamp(t, 0, 1));
        return new Rgba(blend.X, blend.Y, blend.Z, blend.W);
    }

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    private Vector4 Channels => new(R, G, B, A);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The premultiplied bytes of a vertex, red lowest. A colour that glows adds its light and covers nothing, which
    /// lets it share a batch with ordinary sprites.
    /// </summary>
    public uint Pack(bool glows = false)
    {
        var held = Vector4.Clamp(Channels, Vector4.Zero, Vector4.One);
        var bytes = new Vector4(held.X, held.Y, held.Z, glows ? 0 : 1) * (held.W * 255) + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
