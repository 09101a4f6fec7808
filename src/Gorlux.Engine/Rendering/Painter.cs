/*
 * Each paint collects the overlays and the renderers in view, sorts them back to front by key and
 * lets each add itself to the emptied list.
 */
using System.Runtime.InteropServices;

namespace Gorlux.Engine.Rendering;

/// <summary>Turns the renderers that are in view into a draw list.</summary>
internal sealed class Painter
{
    private readonly List<long> _keys = [];
    private readonly List<Renderer> _shown = [];

    public LiveList<Renderer> Renderers { get; } = new();

    public void Paint(DrawList list)
    {
        var camera = Camera.Main;
        var view = camera?.View;
        foreach (var renderer in Renderers)
        {
            // Without a camera the comparison gives null, so only overlays pass.
            if (!renderer.IsOverlay && view?.Overlaps(renderer.Bounds) != true) continue;

            _keys.Add(renderer.SortKey);
            _shown.Add(renderer);
        }

        // Reorders both lists together; they must stay index for index.
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_shown));
        list.Clear();
        list.Background = camera?.Background ?? Rgba.Black;
        foreach (var renderer in _shown) renderer.Draw(list, camera);
        _keys.Clear();
        _shown.Clear();
    }
}
