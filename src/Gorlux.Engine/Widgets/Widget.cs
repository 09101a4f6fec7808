namespace Gorlux.Engine.Widgets;

/// <summary>A component that has a rectangle on a <see cref="Canvas"/>.</summary>
public abstract class Widget : Component
{
    /// <summary>Its object's rectangle, added if there is none.</summary>
    public WidgetRect Area => field ??= Owner.GetOrAdd<WidgetRect>();

    /// <summary>Before its object is drawn: arranges the children, or changes how the object and they look.</summary>
    internal virtual void Prepare(ref Pen pen) { }
}
