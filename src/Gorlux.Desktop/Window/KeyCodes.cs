namespace Gorlux.Desktop;

/// <summary>SDL's key codes. A key that types a character has that character as its code.</summary>
internal static class KeyCodes
{
    public const int F11 = Silent | 68;

    private const int Silent = 1 << 30;

    public static Key? ToKey(int code) => code switch
    {
        '\e' => Key.Escape,
        ' ' => Key.Space,
        '\r' or (Silent | 88) => Key.Enter,
        '\b' => Key.Backspace,
        'i' => Key.I,
        'o' => Key.O,
        'p' => Key.P,
        'x' => Key.X,
        Silent | 69 => Key.F12,
        Silent | 79 => Key.Right,
        Silent | 80 => Key.Left,
        Silent | 81 => Key.Down,
        Silent | 82 => Key.Up,
        (Silent | 224) or (Silent | 228) => Key.Control,
        _ => null,
    };
}
