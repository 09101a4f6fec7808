namespace Gorlux.Engine.Rendering;

/// <summary>Names a picture for the host, which loads it when it first draws it.</summary>
public sealed class Texture(int width, int height) : IAsset
{
    /// <summary>One white texel, for plain colour.</summary>
    public static Texture White { get; } = new(1, 1) { Texels = [255, 255, 255, 255] };

    public int Width => width;
    public int Height => height;

    /// <summary>The full path of its <see cref="TextureFile"/>, if it is a baked one.</summary>
    public string? Path { get; init; }

    /// <summary>For one that is made while the game runs: what its file would hold, unpacked.</summary>
    public byte[]? Texels { get; init; }

    public bool RepeatsAcross { get; init; }
    public bool RepeatsDown { get; init; }
}
