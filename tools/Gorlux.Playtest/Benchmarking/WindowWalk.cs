using System.Diagnostics;
using Gorlux.Core;
using Gorlux.Desktop;

namespace Gorlux.Playtest;

/// <summary>
/// Plays the real program in its window, from the logo through the menu and the garage into the story, and prints its
/// figures. The frame rate is taken over short stretches all along the track.
/// </summary>
internal sealed class WindowWalk : IWindowWatcher
{
    public const string FirstPicture = "first picture";

    private const int MostStretches = 16;
    private const int FramesBetweenStretches = 20 * Clock.FramesPerSecond;
    private const int PicturesToAStretch = 60;
    private const double Megabyte = 1 << 20;

    private readonly IEnumerator<bool> _script;
    private int _mostDrawCalls;

    public WindowWalk() => _script = Script().GetEnumerator();

    public bool IsUncapped { get; private set; }

    public void AfterPicture(int drawCalls)
    {
        if (IsUncapped) _mostDrawCalls = Math.Max(_mostDrawCalls, drawCalls);
        if (!_script.MoveNext()) Device.Quit();
    }

    /// <summary>Gives the player a second to look, and clicks as soon as the button is in reach.</summary>
    internal static IEnumerable<bool> Click(string scene, string button)
    {
        while (SceneLoader.Current != scene || PointOn(button) is null) yield return true;

        for (var until = Clock.RealSeconds + 1; Clock.RealSeconds < until;) yield return true;

        var point = PointOn(button) ?? throw new PlaytestException($"\"{button}\" went out of reach.");
        Stage.Current.Input.Add(InputEvent.Down(point));
        Stage.Current.Input.Add(InputEvent.Up(point));
        yield return true;
    }

    private static Vector2? PointOn(string button) =>
        WidgetSearch.Named(button).Select(WidgetSearch.PointOn).FirstOrDefault(point => point is not null);

    /// <summary>Each yield waits for the next picture.</summary>
    private IEnumerable<bool> Script()
    {
        Console.WriteLine(FirstPicture);
        BenchRace.PrepareSave();
        var clicks = Click("Menu", "PLAY").Concat(Click("Garage", "GO")).Concat(Click("Trip", "GO!"));
        foreach (var picture in clicks) yield return picture;

        while (Game.currentState != Game.gameState.Race) yield return true;

        IsUncapped = true;
        var (race, watch, pictures) = (new BenchRace(), new Stopwatch(), 0);
        for (var stretch = 0; stretch < MostStretches && race.IsOn; stretch++)
        {
            watch.Start();
            for (var i = 0; i < PicturesToAStretch && race.IsOn; i++, pictures++)
            {
                race.Steer();
                yield return true;
            }

            watch.Stop();
            for (var i = 0; i < FramesBetweenStretches && race.IsOn; i++)
            {
                race.Steer();
                Stage.Current.Step();
            }
        }

        Figures.Print("window_fps", Math.Round(pictures / watch.Elapsed.TotalSeconds));
        Figures.Print("draw_calls", _mostDrawCalls);
        Figures.Print("peak_rss_mb", Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte));
    }
}
