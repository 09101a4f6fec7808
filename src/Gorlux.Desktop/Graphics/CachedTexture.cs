using Microsoft.Xna.Framework.Graphics;
using Texture = Gorlux.Engine.Rendering.Texture;
using Xna = Microsoft.Xna.Framework;

namespace Gorlux.Desktop;

/// <summary>
/// A texture on its way to the device. It is unpacked and sent a strip of rows at a time, so that no copy of it is ever
/// held in memory, and so that the work can be spread over frames.
/// </summary>
internal sealed class CachedTexture(GraphicsDevice device, Texture source) : IDisposable
{
    private Texture2D? _onDevice;
    private Stream? _texels;
    private int _level;
    private int _row;

    /// <summary>It has been drawn or asked for since the scene last changed.</summary>
    public bool IsWanted { get; set; }

    public bool IsLoaded => _level == _onDevice?.LevelCount;

    public PaintMap Map { get; } = new(source.Width, source.Height);

    public Texture2D OnDevice => _onDevice ??= new(device, source.Width, source.Height, true, SurfaceFormat.Color);

    /// <summary>Fills <paramref name="texels"/> from the start of the texture's largest level.</summary>
    public static void ReadTop(Texture texture, Span<byte> texels)
    {
        Stream? file = null;
        Read(texture, ref file, texels);
        file?.Dispose();
    }

    /// <summary>Sends as many rows of one mip level as the buffer holds.</summary>
    /// <returns>The bytes sent.</returns>
    public int LoadStrip(byte[] buffer)
    {
        var (width, height) = (Math.Max(1, source.Width >> _level), Math.Max(1, source.Height >> _level));
        var rows = Math.Min(height - _row, buffer.Length / (width * TextureFile.BytesPerTexel));
        var length = rows * width * TextureFile.BytesPerTexel;
        Read(source, ref _texels, buffer.AsSpan(0, length));
        if (_level == 0) Map.Note(_row, buffer.AsSpan(0, length));
        OnDevice.SetData(_level, new Xna.Rectangle(0, _row, width, rows), buffer, 0, length);

        _row += rows;
        if (_row == height) (_level, _row) = (_level + 1, 0);
        if (IsLoaded) _texels?.Dispose();
        return length;
    }

    public void Dispose()
    {
        _texels?.Dispose();
        _onDevice?.Dispose();
    }

    private static void Read(Texture texture, ref Stream? file, Span<byte> texels)
    {
        try
        {
            file ??= texture.Path is null ? new MemoryStream(texture.Texels!) : TextureFile.Open(texture.Path);
            file.ReadExactly(texels);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            throw new LaunchException($"The baked asset {texture.Path} is missing or damaged; build the game again.");
        }
    }
}
