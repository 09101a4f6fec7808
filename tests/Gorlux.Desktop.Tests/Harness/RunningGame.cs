/*
 * Watches a started program from outside, through its process, its error output and the game.log
 * in its data folder. Tests wait on the log or on a condition, then either signal the program and
 * collect its exit code, or dispose of it, which kills it. The log is read afresh from the file at
 * each call, so it can still be read after disposal.
 */
using System.Diagnostics;

namespace Gorlux.Desktop.Tests;

/// <summary>The program in a process of its own.</summary>
public sealed class RunningGame(Process process, string dataFolder) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Reading starts at once and goes on in the background, as a pipe that nobody empties would
    /// fill and block the program.
    /// </summary>
    private readonly Task<string> _errorOutput = process.StandardError.ReadToEndAsync();

    public string Log
    {
        get
        {
            var path = Path.Combine(dataFolder, "game.log");
            if (!File.Exists(path)) return "";

            // The program may still have the file open for writing, so the share mode must allow
            // that.
            using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    public int Count(string message) => Log.Split('\n').Count(line => line.Contains($": {message}"));

    public void WaitForLog(string message) => WaitUntil(() => Count(message) > 0, $"\"{message}\" in the log");

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            // The condition is tried again after the exit, since it may have come true between the
            // loop's test and the program's end.
            var hasEnded = process.HasExited && !condition();
            if (hasEnded) Assert.Fail($"It ended before {what}.\n{_errorOutput.Result}\n{Log}");
            if (waited.Elapsed > Patience) Assert.Fail($"Waited in vain for {what}.\n{Log}");
        }
    }

    public bool HasExited => process.HasExited;

    public int Id => process.Id;

    /// <summary>Asks it to end, as logging out does.</summary>
    public void Terminate() => Signal("TERM");

    /// <summary>Sends it a signal by its name, such as HUP, which closing the terminal sends.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]);
        kill.WaitForExit();
    }

    public (int Code, string ErrorOutput) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"It did not end.\n{Log}");
        // The result comes only when the error output is closed, so a child that inherited it can
        // hold this up.
        return (process.ExitCode, _errorOutput.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
