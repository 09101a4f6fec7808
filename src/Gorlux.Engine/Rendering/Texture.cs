namespace Gorlux.Engine.Rendering;

/// <summary>Names a picture for the host, which loads it when it first draws it.</summary>
public sealed class Texture(int width, int height) : IAsset
{
    /// <summary>The highest picture, in pixels, for which a host may take <see cref="Reduced"/>.</summary>
    public const int ReducedUpToHeight = 720;

    /// <summary>One white texel, for plain colour.</summary>
    public static Texture White { get; } = new(1, 1) { Texels = [255, 255, 255, 255] };

    public int Width => width;
    public int Height => height;

    /// <summary>The full path of its <see cref="TextureFile"/>, if it is a baked one.</summary>
    public string? Path { get; init; }

    /// <summary>For one that is made while the game runs: what its file would hold, unpacked.</summary>
    public byte[]? Texels { get; init; }

    /// <summary>The same picture with fewer texels, which is as sharp in a small window and far cheaper.</summary>
    public Texture? Reduced { get; init; }

    public bool RepeatsAcross { get; init; }
    public bool RepeatsDown { get; init; }
}
