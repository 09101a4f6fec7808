using Microsoft.Xna.Framework.Graphics;
using Texture = Gorlux.Engine.Rendering.Texture;

namespace Gorlux.Desktop;

/// <summary>The textures that are on the device or on their way to it.</summary>
public sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private readonly Dictionary<Texture, CachedTexture> _textures = [];

    internal Texture2D this[Texture texture] => _textures[texture].Upload();

    public void Dispose()
    {
        MarkAllUnwanted();
        FreeUnwanted();
    }

    /// <summary>Starts to load a texture, unless it is there already. It does not wait.</summary>
    internal void Want(Texture texture)
    {
        if (!_textures.TryGetValue(texture, out var cached)) _textures[texture] = cached = new(device, texture);
        cached.IsWanted = true;
    }

    /// <summary>Has all of a picture's textures ready when it returns. Those that are missing unpack side by side.</summary>
    internal void Require(DrawList list)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is { } texture) Want(texture);
        }

        foreach (var batch in list.Batches)
        {
            if (batch.Texture is { } texture) _textures[texture].Upload();
        }
    }

    /// <summary>Only one, so that no single frame pays for many.</summary>
    internal void UploadOneThatIsUnpacked()
    {
        foreach (var cached in _textures.Values)
        {
            if (!cached.AwaitsUpload) continue;

            cached.Upload();
            return;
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
}
