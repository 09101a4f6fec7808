namespace Gorlux.Desktop;

/// <summary>What a part of a texture holds. With <see cref="Something"/> alone it is opaque.</summary>
[Flags]
public enum Paint : byte
{
    None = 0,

    /// <summary>A texel that is not clear.</summary>
    Something = 1,

    /// <summary>A texel that is not opaque.</summary>
    SeeThrough = 2,
}
