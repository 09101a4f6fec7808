using Gorlux.Sounds;

namespace Gorlux.Desktop.Tests;

/// <summary>
/// The menu's music under the shots, pick-ups and blasts of a busy race, for as long as it runs. Each second it logs
/// the most playings that the speakers held in it.
/// </summary>
internal sealed class BarrageProbe : Component
{
    public const string Heard = "heard at most";

    private static readonly (Audio.Action Action, int Every)[] Race =
    [
        (Audio.Action.OnShootGun1, 7), (Audio.Action.OnCollectCoin, 11), (Audio.Action.OnLaunchRocket, 37),
        (Audio.Action.OnRocketExplosion, 41), (Audio.Action.OnDestroyWood, 53), (Audio.Action.OnCarLanding, 97),
    ];

    private int _frames, _most;

    protected override void OnStart()
    {
        Audio.PlayAction(Audio.Action.OnMainMenuMusic);
        Log.Info("playing on");
    }

    protected override void OnFrame()
    {
        _frames++;
        foreach (var (action, every) in Race)
        {
            if (_frames % every == 0) Audio.PlayAction(action);
        }

        _most = Math.Max(_most, ((Speakers)Stage.Current.Host.Speakers!).Heard);
        if (_frames % Clock.FramesPerSecond != 0) return;

        Log.Info($"{Heard} {_most}");
        _most = 0;
    }
}
