namespace Gorlux.Engine.Rendering;

/// <summary>
/// The picture as the game sees it, whatever the size of the window: 1600 by 900, from the bottom left corner with y
/// upward. The host scales it, so a resize changes nothing in a run.
/// </summary>
public static class Screen
{
    public const float Width = 1600;
    public const float Height = 900;
    public const float Aspect = Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(Vector2.Zero, Size);
}
