namespace Gorlux.Core;

/// <summary>Puts all that is drawn on its object and below it on one sorting layer and order.</summary>
public sealed class LayerSetter : Component
{
    public string Layer = Renderer.DefaultSortingLayer;
    public int Depth;

    protected override void OnStart()
    {
        foreach (var renderer in Owner.FindAllBelow<Renderer>(inactiveToo: true))
        {
            (renderer.SortingLayer, renderer.Order) = (Layer, Depth);
        }
    }
}
