using System.CommandLine;
using System.Globalization;

namespace Gorlux.Playtest;

/// <summary>
/// The command <c>loudness</c>: records what the real program plays in the menu, on a quiet road and in a fight, and
/// measures it. It fails when the mix misses its marks.
/// </summary>
internal static class LoudnessCommand
{
    // The menu and the race sit near -20 LUFS, close to each other, and nothing comes near clipping.
    private const double QuietestLufs = -23, LoudestLufs = -17, MostApartLu = 3, HighestPeakDb = -1;

    /// <summary>In a fight the effects alone are at least this much louder than the music alone.</summary>
    private const double EffectsOverMusicLu = 3;

    public static Command Create()
    {
        var keep = new Option<string?>("--keep") { Description = "Keep the recording in this WAV file" };
        var command = new Command("loudness", "Measure how loud the menu, a quiet road and a fight are.") { keep };
        command.SetAction(given => Run(given.GetValue(keep)));
        return command;
    }

    private static void Run(string? keep)
    {
        LoudnessMeter.CheckInstalled();
        var recording = keep ?? Path.Combine(Path.GetTempPath(), $"gorlux-{Guid.NewGuid():N}.wav");
        try
        {
            var (stretches, said) = LoudnessRecording.Make(recording);
            Judge(stretches.ConvertAll(stretch => (stretch, LoudnessMeter.Measure(recording, stretch))), said);
        }
        finally
        {
            if (keep is null) File.Delete(recording);
        }
    }

    private static void Judge(List<(Stretch Stretch, Loudness Figures)> measured, string said)
    {
        Console.WriteLine($"{"stretch",-22} {"seconds",7}  {"integrated",-12} true peak");
        foreach (var (stretch, figures) in measured)
        {
            var seconds = stretch.Seconds.ToString("0.0", CultureInfo.InvariantCulture);
            Console.WriteLine($"{stretch.Description,-22} {seconds,7}  {figures.Integrated,-12} {figures.TruePeak}");
        }

        var of = measured.ToDictionary(pair => pair.Stretch.Name, pair => pair.Figures);
        var (menu, race) = (of[Stretch.Menu].Lufs, of[Stretch.Race].Lufs);
        var effectsOverMusic = of[Stretch.Effects].Lufs - of[Stretch.Music].Lufs;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"In the fight the effects alone are {effectsOverMusic:0.0} LU over the music alone."));
        Console.WriteLine(said);

        var range = $"between {QuietestLufs} and {LoudestLufs} LUFS";
        List<(bool Holds, string Otherwise)> marks =
        [
            (menu is >= QuietestLufs and <= LoudestLufs, $"The menu is not {range}."),
            (race is >= QuietestLufs and <= LoudestLufs, $"The race is not {range}."),
            (Math.Abs(menu - race) <= MostApartLu, $"The menu and the race are more than {MostApartLu} LU apart."),
            (effectsOverMusic >= EffectsOverMusicLu, $"The effects are not {EffectsOverMusicLu} LU over the music."),
            .. measured.Select(pair => (pair.Figures.PeakDb <= HighestPeakDb,
                $"The {pair.Stretch.Description} peaks over {HighestPeakDb} dBFS.")),
        ];
        var misses = marks.Where(mark => !mark.Holds).Select(mark => mark.Otherwise).ToList();
        if (misses.Count > 0) throw new PlaytestException(string.Join('\n', misses));
    }
}
