/*
 * Registers the race physics and the template under the key "Bar", whose factory ValueBar ties a
 * Bar component to the fill renderer of its figure.
 */
using Gorlux.Combat;

namespace Gorlux.Content.Tracks;

/// <summary>Everything that a race's track is made of.</summary>
public static class TrackContent
{
    public static void Register(Catalog catalog)
    {
        RacePhysics.Register(catalog);
        catalog.Templates["Bar"] = ValueBar;
    }

    private static SceneObject ValueBar()
    {
        var bar = Figure.InWorld(SceneKit.Root("Bar"), "effects/bar", Depth.Interface);
        return bar.Root.Add(new Bar { Fill = bar.Renderer("fill") }).Owner;
    }
}
