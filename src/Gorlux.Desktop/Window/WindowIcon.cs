/*
 * Cuts the icon out of its texture page and hands it to SDL. Read copies the texels and divides
 * the alpha back out of the colours, or gives null if the sprite is missing; ShowOn then wraps the
 * bytes in a short-lived surface.
 */
namespace Gorlux.Desktop;

/// <summary>The window's icon, cut from the baked art, in plain RGBA that is not premultiplied.</summary>
internal sealed class WindowIcon(int width, int height, byte[] pixels)
{
    private const string SpriteName = "splash/icon";
    private const int PixelBytes = TextureFile.BytesPerTexel;
    private const int Alpha = 3;

    public static WindowIcon? Read(BakedAssets assets)
    {
        if (!assets.Sprites.TryGetValue(SpriteName, out var sprite)) return null;

        var page = sprite.Texture;
        var area = sprite.Uv.Through(Matrix3x2.CreateScale(page.Width, page.Height));
        var (left, top, width, height) = ((int)area.Min.X, (int)area.Min.Y, (int)area.Width, (int)area.Height);
        // Whole rows of the page, from its top down to the icon's last row.
        var texels = new byte[(top + height) * page.Width * PixelBytes];
        CachedTexture.ReadTop(page, texels);
        var pixels = new byte[width * height * PixelBytes];
        for (var i = 0; i < width * height; i++)
        {
            // With a width of 64, i = 130 is row 2, column 2 of the icon.
            var texel = texels.AsSpan(((top + i / width) * page.Width + left + i % width) * PixelBytes, PixelBytes);
            // A texel of alpha 0 keeps black, as dividing by it would throw.
            for (var channel = 0; channel < Alpha && texel[Alpha] > 0; channel++)
            {
                // A stored 64 at alpha 128 becomes 64 * 255 / 128 = 127.
                pixels[i * PixelBytes + channel] = byte.CreateSaturating(texel[channel] * byte.MaxValue / texel[Alpha]);
            }

            pixels[i * PixelBytes + Alpha] = texel[Alpha];
        }

        return new WindowIcon(width, height, pixels);
    }

    public unsafe void ShowOn(nint window)
    {
        fixed (byte* start = pixels)
        {
            var surface = Sdl.CreateSurface(
                start, width, height, PixelBytes * 8, width * PixelBytes, 0xff, 0xff00, 0xff0000, 0xff000000);
            // SDL copies the icon, so the surface can be freed while the pixels are still pinned.
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
