using System.Globalization;

namespace Gorlux.Desktop.Tests;

/// <summary>
/// Loads its own scene again and again, as the configuration screen does when it clears the cache, and each load shows
/// a texture of its own. It logs the memory in use after a few loads, once the program has settled, and after ten
/// more, then quits.
/// </summary>
internal sealed class ReloadProbe : Component
{
    public const int Reloads = 10;

    /// <summary>Sixteen megabytes a texture, and a third more for its smaller levels.</summary>
    private const int Side = 2048;

    /// <summary>Before these, the program is still growing its caches of drawing and code.</summary>
    private const int SettlingLoads = 3;

    /// <summary>Enough for the texture to reach the device and be drawn.</summary>
    private const int FramesALoad = 10;

    private static readonly byte[] Texels =
        new byte[TextureFile.Levels(Side, Side).Sum(level => level.Width * level.Height) * TextureFile.BytesPerTexel];

    private static int loads;
    private int _frames;

    public static void Register(Catalog catalog) => catalog.Scenes[nameof(ReloadProbe)] = () =>
    {
        new SceneObject("Camera").Add<Camera>();
        var texture = new Texture(Side, Side) { Texels = Texels };
        new SceneObject("Picture").Add(new SpriteRenderer { Sprite = Sprite.Of(texture) });
        new SceneObject("Probe").Add<ReloadProbe>();
    };

    protected override void OnCreate() => loads++;

    protected override void OnFrame()
    {
        if (++_frames != FramesALoad) return;

        // What the scenes before have left for the collector is not what this measures.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        var megabytes = (Environment.WorkingSet >> 20).ToString(CultureInfo.InvariantCulture);
        if (loads == SettlingLoads) Log.Info($"in use after the first loads: {megabytes} MB");
        if (loads < SettlingLoads + Reloads)
        {
            SceneLoader.Load(SceneLoader.Current);
            return;
        }

        Log.Info($"in use after {Reloads} more: {megabytes} MB");
        Device.Quit();
    }
}
