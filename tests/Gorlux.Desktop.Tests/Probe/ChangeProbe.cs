using Gorlux.Core;

namespace Gorlux.Desktop.Tests;

/// <summary>Changes the progress in memory alone, where only the game's own saving can take it to the disk.</summary>
internal sealed class ChangeProbe : Component
{
    /// <summary>The scene in which the probe quits the game as soon as it has made its change.</summary>
    public const string Quitting = nameof(ChangeProbe) + "Quitting";

    private bool _quits;

    public static void Register(Catalog catalog)
    {
        catalog.Scenes[nameof(ChangeProbe)] = () => new SceneObject("Probe").Add<ChangeProbe>();
        catalog.Scenes[Quitting] = () => new SceneObject("Probe").Add(new ChangeProbe { _quits = true });
    }

    protected override void OnStart()
    {
        Log.Info($"loaded {Progress.game.currency}");
        Progress.game.currency++;
        Log.Info($"changed to {Progress.game.currency}");
        if (_quits) Device.Quit();
    }
}
