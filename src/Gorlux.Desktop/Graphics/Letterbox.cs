namespace Gorlux.Desktop;

/// <summary>
/// Where the game's <see cref="Screen"/> lies in a window, in pixels from the window's top left corner.
/// </summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    /// <summary>Pixels to one unit of the screen.</summary>
    public float Zoom => Height / Screen.Height;

    /// <summary>From the screen to pixels that count from the picture's own top left corner.</summary>
    public Matrix3x2 ScreenToPicture => new(Width / Screen.Width, 0, 0, -Zoom, 0, Height);

    /// <summary>The largest picture that fits, in the middle.</summary>
    public static Letterbox In(PixelSize window)
    {
        var zoom = MathF.Min(window.Width / Screen.Width, window.Height / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * zoom));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * zoom));
        return new Letterbox((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>The middle of a pixel of the window. In the bars it is off the screen.</summary>
    public Vector2 ToScreen(int x, int y) =>
        new Vector2((x + 0.5f - Left) / Width, 1 - (y + 0.5f - Top) / Height) * Screen.Size;
}
