using Gorlux.Sounds;

namespace Gorlux.Desktop.Tests;

/// <summary>A race's music, and then a crowd of explosions in the same frame.</summary>
internal sealed class PileUpProbe : Component
{
    public const int Explosions = 48;

    protected override void OnStart()
    {
        Audio.PlayAction(Audio.Action.OnGamePlayMusic);
        CallAfter(1, () =>
        {
            for (var i = 0; i < Explosions; i++) Audio.PlayAction(Audio.Action.OnRocketExplosion);
        });
        CallAfter(2, () => Log.Info("playing on"));
    }
}
