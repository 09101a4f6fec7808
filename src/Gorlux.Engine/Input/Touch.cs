namespace Gorlux.Engine.Input;

/// <summary>A finger on the screen in this frame. A quick tap begins and ends in the same one.</summary>
/// <param name="Movement">How far it has moved in this frame.</param>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Movement, bool Began, bool Ended);
