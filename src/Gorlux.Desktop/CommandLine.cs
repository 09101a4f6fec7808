/*
 * Declares the options, parses the arguments and starts the game from inside the parsed command's
 * action. Parsing alone never calls play: the first error is thrown as a LaunchException before
 * anything is invoked. Run returns only when play has returned, or once the help is printed.
 */
using System.CommandLine;
using System.Globalization;
using Gorlux.Localization;

namespace Gorlux.Desktop;

/// <summary>Turns the program's arguments into <see cref="LaunchOptions"/>.</summary>
public static class CommandLine
{
    /// <summary>
    /// Without DoNotVerify a folder that does not exist yet comes back as an empty string, and the
    /// result would be a relative path.
    /// </summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Gorlux");

    /// <summary>Calls <paramref name="play"/>, unless help was asked for.</summary>
    /// <exception cref="LaunchException">The arguments are wrong.</exception>
    public static void Run(string[] arguments, Action<LaunchOptions> play)
    {
        var data = new Option<DirectoryInfo>("--data")
        {
            Description = $"Keep the saved game and the log here, in place of {UsualDataFolder}",
            HelpName = "DIR",
        };
        var size = PixelSize.Option("The size of the window");
        var scene = new Option<string>("--scene") { Description = "Open this scene first", HelpName = "NAME" };
        var dictionary = new Option<MLanguage?>("--dictionary") { Description = "Show English or Chinese texts" }
            .AcceptOnlyFromAmong(Enum.GetNames<MLanguage>());
        var seed = new Option<int?>("--seed")
        {
            Description = "Make the random numbers repeat",
            HelpName = "N",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = result =>
            {
                // ExactlyOne guarantees this token.
                var text = result.Tokens[0].Value;
                // Takes -5, but not 1,000 or a number beyond the range of int, such as 2147483648.
                if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)) return n;

                result.AddError(string.Create(
                    CultureInfo.InvariantCulture,
                    $"--seed must be a whole number from {int.MinValue} to {int.MaxValue}, not '{text}'."));
                // This null never becomes a random seed, as the error added above stops Run before
                // the action.
                return null;
            },
        };

        var command = new RootCommand("Gorlux: drive, jump and shoot the invaders.")
        {
            data, size, scene, dictionary, seed,
        };
        // The nullable types tell an option left out from a default value: --seed 0 stays 0, and
        // only a missing seed is drawn at random.
        command.SetAction(given => play(new LaunchOptions
        {
            DataFolder = given.GetValue(data)?.FullName ?? UsualDataFolder,
            WindowSize = given.GetValue(size),
            Scene = given.GetValue(scene),
            Dictionary = given.GetValue(dictionary) ?? MLanguage.EN,
            Seed = given.GetValue(seed) ?? Random.Shared.Next(),
        }));

        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var error, ..])
        {
            // Puts a message of several lines on one: a line break followed by a tab becomes a
            // single space.
            throw new LaunchException($"{error.Message.ReplaceLineEndings("").Replace('\t', ' ')} Try --help.");
        }

        // With the default handler off, an exception from play reaches the caller of Run instead
        // of being printed and turned into an exit code.
        parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }
}
