namespace Gorlux.Engine.Input;

/// <summary>The mouse and the fingers in this frame. The mouse is a finger while its button is held.</summary>
public static class Pointer
{
    public static IReadOnlyList<Touch> Touches => Stage.Current.Input.Touches;

    /// <summary>
    /// A finger is on the screen now. After a quick tap that is false while its touch is still to end, so that a
    /// control that the tap has pressed and let go does not think that a finger slid onto it.
    /// </summary>
    public static bool IsHeld => Stage.Current.Input.IsPointerHeld;

    /// <summary>Where the finger is while it is on the screen, which its touch may show a frame later.</summary>
    public static Vector2? PlaceOf(int finger) => Stage.Current.Input.PlaceOf(finger);
}
