namespace Gorlux.Engine.Input;

/// <summary>
/// One thing that the player did. Points are on the <see cref="Screen"/>; finger 0 is also the mouse.
/// </summary>
public readonly record struct InputEvent(InputEvent.Kind What)
{
    public enum Kind
    {
        PointerDown,
        PointerMove,
        PointerUp,
        Scroll,
        KeyDown,
        KeyUp,
        Character,
    }

    public Vector2 Point { get; init; }
    public int Finger { get; init; }
    public Key Key { get; init; }
    public char Character { get; init; }

    /// <summary>Notches of the wheel, upward positive.</summary>
    public float Notches { get; init; }

    public static InputEvent Down(Vector2 at, int finger = 0) => new(Kind.PointerDown) { Point = at, Finger = finger };

    public static InputEvent Move(Vector2 to, int finger = 0) => new(Kind.PointerMove) { Point = to, Finger = finger };

    public static InputEvent Up(Vector2 at, int finger = 0) => new(Kind.PointerUp) { Point = at, Finger = finger };

    public static InputEvent Scroll(float notches) => new(Kind.Scroll) { Notches = notches };

    public static InputEvent Down(Key key) => new(Kind.KeyDown) { Key = key };

    public static InputEvent Up(Key key) => new(Kind.KeyUp) { Key = key };

    public static InputEvent Typed(char character) => new(Kind.Character) { Character = character };
}
