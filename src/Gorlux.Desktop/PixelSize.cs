/*
 * Holds a size in pixels and reads one from the command line. The option's parser gives its text
 * to Parse, which splits it at the x and has Between check each side against Smallest and Largest.
 * A null from either check becomes an error on the option.
 */
using System.CommandLine;
using System.Globalization;

namespace Gorlux.Desktop;

/// <summary>The size of a window or a picture in real pixels.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public static readonly PixelSize Smallest = new(320, 180);
    public static readonly PixelSize Usual = new(1280, 720);
    public static readonly PixelSize Largest = new(7680, 4320);

    /// <summary>The option <c>--size WxH</c>.</summary>
    public static Option<PixelSize> Option(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => Usual,
        CustomParser = result =>
        {
            // The arity of exactly one ensures this token.
            var text = result.Tokens[0].Value;
            if (Parse(text) is { } size) return size;

            result.AddError($"--size takes a size from {Smallest} to {Largest}, not '{text}'.");
            return default;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Bounds are inclusive and each side is checked alone, so 320x4320 passes; 1280x720x2 splits
    /// into three parts and gives null.
    /// </summary>
    private static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && Between(across, Smallest.Width, Largest.Width) is { } width
        && Between(down, Smallest.Height, Largest.Height) is { } height
            ? new PixelSize(width, height)
            : null;

    private static int? Between(string text, int least, int most) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var n) && n >= least && n <= most ? n : null;
}
