namespace Gorlux.Engine.Input;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    /// <summary>The phone's back key.</summary>
    Escape,
    Space,
    Enter,
    Backspace,
    Control,
    Up,
    Down,
    Left,
    Right,
    I,
    O,
    P,
    X,
    F12,
}
