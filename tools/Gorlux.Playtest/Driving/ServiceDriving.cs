using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Gorlux.Playtest;

/// <summary>For a game that talks to a <see cref="LoopbackServer"/>.</summary>
public static class ServiceDriving
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Writes the <see cref="ServiceConfig"/>; see <see cref="DriverSetup.PrepareFolder"/>.</summary>
    public static Action<string> Configured(params (string Key, string Value)[] settings) => folder =>
        File.WriteAllText(
            Path.Combine(folder, ServiceConfig.FileName), JsonSerializer.Serialize(settings.ToDictionary()));

    /// <summary>
    /// Waits by the wall clock, for what other threads bring about. Frames pass meanwhile, but slowly.
    /// </summary>
    public static void RunUntilServed(
        this GameDriver game, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(millisecondsTimeout: 5))
        {
            if (watch.Elapsed > Patience) throw new PlaytestException($"Waited {Patience.TotalSeconds} s for {what}");

            game.Step();
        }
    }
}
