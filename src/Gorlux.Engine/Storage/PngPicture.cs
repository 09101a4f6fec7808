namespace Gorlux.Engine.Storage;

/// <summary>
/// Makes a texture of a PNG file that anyone may have written. It is slow: call it on another thread.
/// </summary>
public static class PngPicture
{
    public const int LongestSide = 2048;

    private const int BytesPerTexel = TextureFile.BytesPerTexel;

    /// <param name="largestSide">
    /// The picture is halved until no side is longer: a picture that is never drawn larger never shows its largest
    /// levels, and a level takes three times the memory of all those below it.
    /// </param>
    /// <exception cref="InvalidDataException">It is no PNG, or damaged, or too large.</exception>
    public static Texture Decode(byte[] file, int largestSide = LongestSide)
    {
        try
        {
            var png = PngFile.Read(file);
            var levels = TextureFile.Levels(png.Width, png.Height).ToList();
            var halvings = levels.FindIndex(level => Math.Max(level.Width, level.Height) <= largestSide);
            levels.RemoveRange(0, halvings);

            var texels = new byte[levels.Sum(level => level.Width * level.Height) * BytesPerTexel];
            new PngScanlines(png).Unpack(new MeanLevel(texels, (png.Width, png.Height), levels[0]));
            MakeSmallerLevels(texels, levels);
            return new Texture(levels[0].Width, levels[0].Height) { Texels = texels };
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // Slicing and unpacking throw whatever a damaged file happens to cause.
            throw new InvalidDataException("It is not a sound PNG picture.", exception);
        }
    }

    private static void MakeSmallerLevels(Span<byte> texels, List<(int Width, int Height)> levels)
    {
        foreach (var (larger, smaller) in levels.Zip(levels.Skip(1)))
        {
            var next = texels[(larger.Width * larger.Height * BytesPerTexel)..];
            Halve(texels, larger, next, smaller);
            texels = next;
        }
    }

    private static void Halve(
        ReadOnlySpan<byte> from, (int Width, int Height) larger, Span<byte> to, (int Width, int Height) smaller)
    {
        var right = larger.Width > 1 ? BytesPerTexel : 0;
        var down = larger.Height > 1 ? larger.Width * BytesPerTexel : 0;
        for (var i = 0; i < smaller.Width * smaller.Height * BytesPerTexel; i++)
        {
            var (y, x) = Math.DivRem(i / BytesPerTexel, smaller.Width);
            var at = 2 * (y * larger.Width + x) * BytesPerTexel + i % BytesPerTexel;
            to[i] = (byte)((from[at] + from[at + right] + from[at + down] + from[at + down + right]) / 4);
        }
    }
}
