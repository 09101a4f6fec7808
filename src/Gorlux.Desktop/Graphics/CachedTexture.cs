using Microsoft.Xna.Framework.Graphics;
using Texture = Gorlux.Engine.Rendering.Texture;

namespace Gorlux.Desktop;

/// <summary>A texture on its way to the device: its file is unpacked on another thread from the moment this is made.</summary>
internal sealed class CachedTexture(GraphicsDevice device, Texture source) : IDisposable
{
    private Task<byte[]>? _texels = Task.Run(() => Unpack(source));
    private Texture2D? _uploaded;

    /// <summary>It has been drawn or asked for since the scene last changed.</summary>
    public bool IsWanted { get; set; }

    public bool AwaitsUpload => _texels is { IsCompletedSuccessfully: true };

    /// <summary>The texels of all mip levels, largest first.</summary>
    public static byte[] Unpack(Texture texture)
    {
        if (texture.Path is null) return texture.Texels!;

        var count = TextureFile.Levels(texture.Width, texture.Height).Sum(level => level.Width * level.Height);
        var texels = GC.AllocateUninitializedArray<byte>(count * TextureFile.BytesPerTexel);
        try
        {
            using var file = TextureFile.Open(texture.Path);
            file.ReadExactly(texels);
            return texels;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            throw new LaunchException($"The baked asset {texture.Path} is missing or damaged; build the game again.");
        }
    }

    /// <summary>The texture on the device. Waits for the file if it must.</summary>
    public Texture2D Upload()
    {
        if (_uploaded is not null) return _uploaded;

        var texels = _texels!.GetAwaiter().GetResult();
        _texels = null;
        _uploaded = new Texture2D(device, source.Width, source.Height, mipmap: true, SurfaceFormat.Color);
        var (level, offset) = (0, 0);
        foreach (var (width, height) in TextureFile.Levels(source.Width, source.Height))
        {
            var length = width * height * TextureFile.BytesPerTexel;
            _uploaded.SetData(level++, null, texels, offset, length);
            offset += length;
        }

        return _uploaded;
    }

    public void Dispose() => _uploaded?.Dispose();
}
