using Gorlux.Content.Level;
using Gorlux.Debugging;
using Gorlux.Level;

namespace Gorlux.Content.Debugging;

/// <summary>What the developers' scenes stand on.</summary>
internal static class TestGrounds
{
    private const int Pieces = 24;
    private const float Floor = -80;

    /// <summary>A camera before the race's backdrop, with the pooled effects ready.</summary>
    public static Camera Outdoors(Xy at = default)
    {
        SceneKit.Root("Surroundings").Add<TestSurroundings>();
        return SceneKit.MainCamera(Backdrops.Zenith, at: at);
    }

    /// <summary>Fixed ground: a smooth segment for each step, which is a length and a rise.</summary>
    public static void Hills(Xy start, params Xy[] steps)
    {
        Vector2 position = start;
        foreach (var (length, rise) in steps)
        {
            var segment = ResourceStore.Clone(TrackTemplates.Ground).Get<Ondrel2DNode>();
            segment.Owner.Position = position;
            (segment.p1, segment.p2, segment.p3) = (new(length / 3, 0), new(length * 2 / 3, rise), new(length, rise));
            (segment.elementNumber, segment.segmentHeight) = (Pieces, Floor);
            position += segment.p3;
        }
    }

    /// <summary>The endless track's patterns over and over, for some twenty minutes of driving.</summary>
    public static GameNode.LevelNode LongLevel()
    {
        var names = ResourceStore.Settings<TrackPlan>(TrackPlan.ResourceName)!.Endless;
        return new() { patternNames = [names[0], .. Enumerable.Repeat(names.Skip(1), 20).SelectMany(round => round)] };
    }
}
