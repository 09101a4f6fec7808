namespace Gorlux.Engine.Widgets;

/// <summary>Hears when the mouse comes over its object or what lies below it, and when it leaves.</summary>
public interface IHoverReceiver
{
    void OnPointerEnter();

    void OnPointerExit();
}
