/*
 * Runs ffmpeg as a child process over one stretch of a recording and picks two figures out of the
 * text it writes to standard error. CheckInstalled is called before the recording is made, so a
 * missing program is reported before the game has been played through. Measure then starts one
 * process for each stretch, and no state is kept between calls.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Gorlux.Playtest;

/// <summary>
/// The EBU R 128 meter of ffmpeg, a Debian package: integrated loudness in LUFS and true peak in dBFS, as its
/// summary prints them.
/// </summary>
internal static partial class LoudnessMeter
{
    private const string Program = "ffmpeg";

    /// <summary>Cut from both ends of a stretch, since the game's clock and the device's differ a little.</summary>
    private const double EdgeSeconds = 0.25;

    public static void CheckInstalled()
    {
        try
        {
            var start = new ProcessStartInfo(Program, "-version") { RedirectStandardOutput = true };
            using var meter = Process.Start(start)!;
            meter.StandardOutput.ReadToEnd();
            meter.WaitForExit();
        }
        catch (Win32Exception)
        {
            // Process.Start throws Win32Exception when it cannot start the program, as when none
            // of that name is on the path.
            throw new PlaytestException($"The loudness meter is not installed: apt-get install {Program}");
        }
    }

    public static Loudness Measure(string recording, Stretch stretch)
    {
        // With SecondsBeforeEnd 20 and Seconds 15, ffmpeg starts 19.75 seconds before the end and
        // reads 14.5, stopping 5.25 before it.
        var from = stretch.SecondsBeforeEnd - EdgeSeconds;
        var seconds = stretch.Seconds - 2 * EdgeSeconds;
        var start = new ProcessStartInfo(Program,
        [
            "-hide_banner", "-nostats", "-sseof", Text(-from), "-t", Text(seconds), "-i", recording,
            "-af", "ebur128=peak=true", "-f", "null", "-",
        ])
        {
            RedirectStandardError = true,
        };
        using var meter = Process.Start(start)!;
        // Read before waiting: with a full pipe ffmpeg would block, and the wait would never end.
        var report = meter.StandardError.ReadToEnd();
        meter.WaitForExit();
        // The filter also prints running figures, so only the closing summary is searched. Without
        // one, -1 + 1 gives 0 and the whole report is searched.
        var summary = report[(report.LastIndexOf("Summary:", StringComparison.Ordinal) + 1)..];
        if (meter.ExitCode != 0 || Integrated().Match(summary) is not { Success: true } integrated
            || TruePeak().Match(summary) is not { Success: true } peak)
        {
            throw new PlaytestException($"The meter could not measure the {stretch.Description}:\n{report}");
        }

        return new Loudness(integrated.Groups[1].Value, peak.Groups[1].Value);
    }

    private static string Text(double seconds) => seconds.ToString("0.000", CultureInfo.InvariantCulture);

    [GeneratedRegex(@"\bI:\s+(-?[\d.]+ LUFS|-inf LUFS)")]
    private static partial Regex Integrated();

    [GeneratedRegex(@"\bPeak:\s+(-?[\d.]+ dBFS|-inf dBFS)")]
    private static partial Regex TruePeak();
}
