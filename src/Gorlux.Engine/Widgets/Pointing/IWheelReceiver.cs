namespace Gorlux.Engine.Widgets;

/// <summary>Hears of the mouse wheel over its object, or below it where nothing nearer does.</summary>
public interface IWheelReceiver
{
    /// <param name="notches">Upward positive.</param>
    void OnWheel(float notches);
}
