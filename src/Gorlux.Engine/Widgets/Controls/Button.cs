namespace Gorlux.Engine.Widgets;

/// <summary>Tells its listeners of a click. It is hit through the pictures at and below its object.</summary>
public sealed class Button : Pressable
{
    /// <summary>Listeners run in the order in which they were added.</summary>
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    public override void Click() => Clicked?.Invoke();
}
