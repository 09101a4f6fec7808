using System.Diagnostics;
using Gorlux.Combat;

namespace Gorlux.Debugging;

/// <summary>Launches a shot of any kind from the pool, and shows how long that took.</summary>
public sealed class TestRocketPool : Component
{
    public RocketsPool pool = null!;
    public SceneObject target = null!;
    public Button btnSpawn = null!;

    /// <summary>The latest time, and the longest with the kind that took it.</summary>
    public Label fps = null!, avFps = null!;

    private readonly List<string> names = [];
    private TimeSpan maxDt;
    private string maxName = "";

    /// <summary>The first launch is not timed: it pays for compiling the code.</summary>
    private bool isFirst = true;

    public void SpawnRocket()
    {
        if (names.Count == 0) return;

        var dt = Stopwatch.GetTimestamp();
        var name = Dice.Pick(names);
        if (pool.GetRocket(name) is not { } rocket)
        {
            Log.Error("Item " + name + " is null");
            return;
        }

        rocket.transform.Position = Vector2.Zero;
        rocket.transform.SetActive(true);
        rocket.Go(target);
        if (!isFirst) Show(Stopwatch.GetElapsedTime(dt), name);
        isFirst = false;
    }

    protected override void OnStart()
    {
        pool.FindItems();
        names.AddRange(pool.Owner.Children.Select(group => group.Name.Replace(RocketsPool.GroupPrefix, "")));
        btnSpawn.Clicked += SpawnRocket;
    }

    private void Show(TimeSpan elapsed, string name)
    {
        if (elapsed > maxDt) (maxDt, maxName) = (elapsed, name);

        fps.ShowMilliseconds(elapsed.TotalSeconds);
        avFps.Text = FormattableString.Invariant($"{maxDt.TotalMilliseconds:F3} ms\t{maxName}");
    }
}
