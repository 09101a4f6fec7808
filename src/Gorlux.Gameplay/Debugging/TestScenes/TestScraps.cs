using System.Diagnostics;
using Gorlux.Level;

namespace Gorlux.Debugging;

/// <summary>Throws handfuls of debris, and shows how long that took.</summary>
public sealed class TestScraps : Component
{
    private const int PoolSize = 100;

    public SpriteCollection sprites = null!;
    public Vector2 spawnPoint;
    public Button btn1 = null!, btn5 = null!, btn10 = null!, btn20 = null!;

    /// <summary>The latest time, and the longest.</summary>
    public Label fps = null!, avFps = null!;

    private double _longest;

    /// <summary>The first throw is not timed: it pays for compiling the code.</summary>
    private bool isFirst = true;

    public void Spawn(int count)
    {
        if (sprites.Names.Count == 0) return;

        var dt = Stopwatch.GetTimestamp();
        PoolScrapsDynamic.SpawnScrapsWithForce(spawnPoint, GetNames(count));
        if (!isFirst) Show(Stopwatch.GetElapsedTime(dt).TotalSeconds);
        isFirst = false;
    }

    protected override void OnStart()
    {
        PoolScrapsDynamic.Init(PoolSize);
        btn1.Clicked += () => Spawn(1);
        btn5.Clicked += () => Spawn(5);
        btn10.Clicked += () => Spawn(10);
        btn20.Clicked += () => Spawn(20);
        Spawn(1);
    }

    private List<string> GetNames(int count) => [.. Enumerable.Range(0, count).Select(_ => Dice.Pick(sprites.Names))];

    private void Show(double seconds)
    {
        fps.ShowMilliseconds(seconds);
        avFps.ShowMilliseconds(_longest = Math.Max(_longest, seconds));
    }
}
