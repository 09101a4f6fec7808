namespace Gorlux.Engine.Input;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    /// <summary>The arrow keys as -1, 0 or 1 on each axis.</summary>
    public static Vector2 Arrows => new(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));

    public static bool IsHeld(Key key) => Stage.Current.Input.HeldKeys.Contains(key);

    public static bool WentDown(Key key) => Stage.Current.Input.Events.Contains(InputEvent.Down(key));

    public static bool WentUp(Key key) => Stage.Current.Input.Events.Contains(InputEvent.Up(key));

    private static int Axis(Key less, Key more) => (IsHeld(more) ? 1 : 0) - (IsHeld(less) ? 1 : 0);
}
