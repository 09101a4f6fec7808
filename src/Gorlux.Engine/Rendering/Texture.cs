namespace Gorlux.Engine.Rendering;

/// <summary>Names a picture for the host, which loads it when it first draws it.</summary>
public sealed class Texture(int width, int height) : IAsset
{
    /// <summary>One white texel, for plain colour.</summary>
    public static Texture White { get; } = new(1, 1);

    public int Width => width;
    public int Height => height;

    /// <summary>The full path of its <see cref="TextureFile"/>; none for <see cref="White"/>.</summary>
    public string? Path { get; init; }

    public bool RepeatsAcross { get; init; }
    public bool RepeatsDown { get; init; }
}
