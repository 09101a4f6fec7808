namespace Gorlux.Engine.Input;

/// <summary>The mouse and the fingers in this frame. The mouse is a finger while its button is held.</summary>
public static class Pointer
{
    public static IReadOnlyList<Touch> Touches => Stage.Current.Input.Touches;

    public static bool IsHeld => Stage.Current.Input.Touches.Exists(static touch => !touch.Ended);
}
