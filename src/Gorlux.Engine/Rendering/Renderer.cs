namespace Gorlux.Engine.Rendering;

/// <summary>
/// Something that is drawn: by sorting layer, then by order, and among equals in the order in which they were added.
/// </summary>
public abstract class Renderer : Component
{
    public const string DefaultSortingLayer = "Default";

    private const int OverlayRank = byte.MaxValue;

    private int _layerRank = -1;

    public string SortingLayer
    {
        get;
        set
        {
            if (field != value) _layerRank = -1;
            field = value;
        }
    } = DefaultSortingLayer;

    /// <summary>Within the range of a 16-bit number.</summary>
    public int Order { get; set; }

    /// <summary>The upright rectangle around it in the world.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>It is live and within the main camera's view.</summary>
    public bool IsVisible => IsLive && Camera.Main is { } camera && Bounds.Overlaps(camera.View);

    /// <summary>Drawn straight on the screen, over every sorting layer, with or without a camera.</summary>
    internal virtual bool IsOverlay => false;

    internal long SortKey => (long)(IsOverlay ? OverlayRank : LayerRank) << 48 | (long)(Order - short.MinValue) << 32
        | (uint)Serial;

    private int LayerRank => _layerRank >= 0 ? _layerRank : _layerRank = FindLayerRank();

    /// <param name="camera">Only an overlay is ever drawn without one.</param>
    internal abstract void Draw(DrawList list, Camera? camera);

    protected override void OnEnable() => Stage.Current.Painter.Renderers.Add(this);

    private int FindLayerRank()
    {
        var layers = Stage.Current.Catalog.SortingLayers;
        for (var rank = 0; rank < layers.Count; rank++)
        {
            if (layers[rank] == SortingLayer) return rank;
        }

        Log.Error($"{this} names the unknown sorting layer \"{SortingLayer}\".");
        return 0;
    }
}
