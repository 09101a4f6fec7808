using System.Diagnostics;
using System.Globalization;
using Gorlux.Core;
using Gorlux.Desktop;
using Gorlux.Race;
using Gorlux.Sounds;

namespace Gorlux.Playtest;

/// <summary>
/// Plays the real program at its own pace, from the menu into a race on the <see cref="FightTrack"/>, and prints when
/// each stretch worth measuring began and ended, in seconds on a clock of its own.
/// </summary>
internal sealed class LoudnessWalk : IWindowWatcher
{
    private const string StretchWord = "stretch", QuitWord = "quit";

    /// <summary>The menu's music has settled by then, and the race's start is over.</summary>
    private const double SettleSeconds = 4;

    private const double MenuSeconds = 15, QuietSeconds = 9;

    /// <summary>The fight is heard three times: all of it, the effects alone, and the music alone.</summary>
    private const int FightPasses = 3;

    private const float PassLength = FightTrack.FightPatterns * FightTrack.PatternLength / FightPasses;

    /// <summary>Enemies are heard before the fight's first pattern: they wake about 140 ahead of the car.</summary>
    private const float FightHeardAhead = 200;

    /// <summary>A pass takes about seventeen seconds; one that takes this long is stuck.</summary>
    private const double LongestPassSeconds = 60;

    /// <summary>So that the recording's last stretch does not run into the closing of the device.</summary>
    private const double TailSeconds = 1;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly IEnumerator<bool> _script;

    public LoudnessWalk() => _script = Script().GetEnumerator();

    public bool IsUncapped => false;

    public void AfterPicture(int drawCalls)
    {
        if (_script.MoveNext()) return;

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{QuitWord} {Now:0.000}"));
        Device.Quit();
    }

    /// <summary>Reads what the walk printed: each stretch, with its start counted back from the quit.</summary>
    public static List<Stretch> Read(IEnumerable<string> lines)
    {
        var marks = new List<(string Name, double Start, double End)>();
        double? quit = null;
        foreach (var line in lines)
        {
            var words = line.Split(' ');
            if (words is [StretchWord, var name, var start, var end]) marks.Add((name, Seconds(start), Seconds(end)));
            else if (words is [QuitWord, var at]) quit = Seconds(at);
        }

        if (quit is null) throw new PlaytestException("The game did not get to the end of its walk.");

        return marks.ConvertAll(mark => new Stretch(mark.Name, quit.Value - mark.Start, mark.End - mark.Start));
    }

    private static double Seconds(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>Each yield waits for the next picture.</summary>
    private IEnumerable<bool> Script()
    {
        BenchRace.PrepareSave();
        while (SceneLoader.Current != "Menu") yield return true;

        foreach (var picture in Listen(Stretch.Menu, SecondsPass(SettleSeconds), SecondsPass(MenuSeconds)))
            yield return picture;

        var clicks = WindowWalk.Click("Menu", "PLAY").Concat(WindowWalk.Click("Garage", "GO"))
            .Concat(WindowWalk.Click("Trip", "GO!"));
        foreach (var picture in clicks) yield return picture;

        while (Game.currentState != Game.gameState.Race) yield return true;

        var race = new BenchRace();
        foreach (var picture in Listen(Stretch.Race, SecondsPass(SettleSeconds), SecondsPass(QuietSeconds)))
        {
            race.Steer();
            yield return picture;
        }

        if (CarX > FightTrack.FightStarts - FightHeardAhead)
            throw new PlaytestException("The quiet stretch ran into the fight; the track needs more road before it.");

        foreach (var picture in Fight(race)) yield return picture;

        for (var until = Now + TailSeconds; Now < until;) yield return true;
    }

    private IEnumerable<bool> Fight(BenchRace race)
    {
        while (CarX < FightTrack.FightStarts)
        {
            race.Steer();
            yield return true;
        }

        string[] passes = [Stretch.Fight, Stretch.Effects, Stretch.Music];
        for (var pass = 0; pass < FightPasses; pass++)
        {
            (Audio.musicEnabled, Audio.soundEnabled) = (passes[pass] != Stretch.Effects, passes[pass] != Stretch.Music);
            var ends = FightTrack.FightStarts + (pass + 1) * PassLength;
            var giveUp = Now + LongestPassSeconds;
            var start = Now;
            while (CarX < ends)
            {
                if (Now > giveUp || !race.IsOn) throw new PlaytestException($"Pass {pass + 1} of the fight is stuck.");

                race.Steer();
                yield return true;
            }

            Mark(passes[pass], start);
        }

        (Audio.musicEnabled, Audio.soundEnabled) = (true, true);
    }

    private static float CarX => RaceLogic.instance!.car!.Owner.Position.X;

    /// <summary>Waits for the first to end, and then notes how long the second took.</summary>
    private IEnumerable<bool> Listen(string stretch, IEnumerable<bool> settle, IEnumerable<bool> heard)
    {
        foreach (var picture in settle) yield return picture;

        var start = Now;
        foreach (var picture in heard) yield return picture;

        Mark(stretch, start);
    }

    private IEnumerable<bool> SecondsPass(double seconds)
    {
        for (var until = Now + seconds; Now < until;) yield return true;
    }

    private void Mark(string stretch, double start) => Console.WriteLine(
        string.Create(CultureInfo.InvariantCulture, $"{StretchWord} {stretch} {start:0.000} {Now:0.000}"));
}
