/*
 * Checks how MessageBox.Wrap breaks messages that hold a long path, a long list or one word of 90
 * letters.
 */
namespace Gorlux.Desktop.Tests;

public sealed class MessageBoxTests
{
    private const int LineLength = 72;

    public static TheoryData<string> Messages => new()
    {
        "Another copy of the game is already running on /home/player/.local/share/Gorlux.",
        $"There is no scene named \"Moon\". The scenes are: {string.Join(", ", Enumerable.Repeat("SelectTestLevelScene", 9))}.",
        $"The install cannot be read: {new string('x', 90)} is busy. Reinstall or rebuild the game.",
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void A_long_message_is_broken_at_spaces_into_lines_that_fit_and_loses_no_word(string message)
    {
        var lines = MessageBox.Wrap(message).Split('\n');

        Assert.Equal(message, string.Join(' ', lines));
        // Only a line without a space may pass 72 letters, as the 90-letter word must.
        Assert.All(lines, line => Assert.True(line.Length <= LineLength || !line.Contains(' '), line));
        // The next line's first word and a space must not have fitted: 60 + 1 + 11 is 72, which
        // fails.
        Assert.All(lines.Zip(lines.Skip(1)), pair =>
            Assert.True(pair.First.Length + 1 + pair.Second.Split(' ')[0].Length > LineLength, "broken early"));
    }
}
