using Microsoft.Xna.Framework.Graphics;
using Texture = Gorlux.Engine.Rendering.Texture;

namespace Gorlux.Desktop;

/// <summary>The textures that are on the device or on their way to it.</summary>
public sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    /// <summary>A few milliseconds of unpacking.</summary>
    private const int BytesAhead = 3 << 20;

    private readonly Dictionary<Texture, CachedTexture> _textures = [];
    private readonly byte[] _strip = new byte[1 << 20];
    private bool _takesReduced;

    /// <summary>Loads what is still missing of it.</summary>
    internal CachedTexture this[Texture texture]
    {
        get
        {
            var cached = Want(texture);
            while (!cached.IsLoaded) cached.LoadStrip(_strip);
            return cached;
        }
    }

    public void Dispose() => FreeAll();

    /// <summary>Chooses between the full textures and the reduced ones.</summary>
    internal void Suit(Letterbox picture)
    {
        var isSmall = picture.Height <= Texture.ReducedUpToHeight;
        if (isSmall != _takesReduced) FreeAll();
        _takesReduced = isSmall;
    }

    /// <summary>Puts a texture in line for <see cref="LoadAhead"/>, unless it is there already.</summary>
    internal CachedTexture Want(Texture texture)
    {
        if (!_textures.TryGetValue(texture, out var cached))
        {
            _textures[texture] = cached = new(device, _takesReduced ? texture.Reduced ?? texture : texture);
        }

        cached.IsWanted = true;
        return cached;
    }

    /// <summary>Loads a little of what is wanted, so that no single frame pays for much.</summary>
    internal void LoadAhead()
    {
        var bytes = 0;
        foreach (var cached in _textures.Values)
        {
            while (!cached.IsLoaded && bytes < BytesAhead) bytes += cached.LoadStrip(_strip);
        }
    }

    internal void MarkAllUnwanted()
    {
        foreach (var cached in _textures.Values) cached.IsWanted = false;
    }

    internal void FreeUnwanted()
    {
        foreach (var (texture, cached) in _textures)
        {
            if (cached.IsWanted) continue;

            cached.Dispose();
            _textures.Remove(texture);
        }
    }

    private void FreeAll()
    {
        MarkAllUnwanted();
        FreeUnwanted();
    }
}
