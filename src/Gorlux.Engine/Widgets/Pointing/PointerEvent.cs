namespace Gorlux.Engine.Widgets;

/// <summary>A finger, the mouse, or a key that stands in for one. Points are on the <see cref="Screen"/>.</summary>
/// <param name="PressPosition">Where it went down.</param>
/// <param name="Movement">Since the last drag step.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Movement);
