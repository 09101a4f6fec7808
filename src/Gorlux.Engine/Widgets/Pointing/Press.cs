namespace Gorlux.Engine.Widgets;

/// <summary>A finger or a key that is down, and the objects that hear of it.</summary>
internal record struct Press(int Holder, Vector2 Start, SceneObject? Pressed, SceneObject? Dragged)
{
    public Vector2 Position { get; set; } = Start;

    /// <summary>Where the last drag step left it.</summary>
    public Vector2 Stepped { get; set; } = Start;

    public bool IsDragging { get; set; }

    /// <summary>What a key presses through; none for a finger.</summary>
    public KeyBinding? Binding { get; init; }

    public long FirstFrame { get; } = Clock.Frame;

    public readonly PointerEvent Event => new(Position, Start, Position - Stepped);

    /// <summary>Fingers count up from 0, so keys count down from -1.</summary>
    public static int HolderOf(Key key) => ~(int)key;
}
