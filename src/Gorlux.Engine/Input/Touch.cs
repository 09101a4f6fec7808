namespace Gorlux.Engine.Input;

/// <summary>
/// A finger on the screen in this frame. It begins in one frame and ends in a later one, even for a tap that was over
/// within a frame.
/// </summary>
/// <param name="Movement">How far it has moved in this frame.</param>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Movement, bool Began, bool Ended);
