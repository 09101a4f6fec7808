namespace Gorlux.Engine.Widgets;

/// <summary>Hears of drags that begin on its object, or below it where nothing nearer does.</summary>
public interface IDragReceiver
{
    /// <summary>Once in each frame in which the pointer has moved and is still held.</summary>
    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
