namespace Gorlux.Engine.Widgets;

/// <summary>
/// Hears of presses on its object, or below it where nothing nearer does. While several fingers or keys hold it, it
/// hears of the first one down and the last one up.
/// </summary>
public interface IPressReceiver
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Comes wherever the pointer is by then, and even if the receiver was hidden meanwhile.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows the release, if that was on the receiver and no drag took the press away.</summary>
    void OnClick(PointerEvent pointer) { }
}
