namespace Gorlux.Engine.Tests;

public sealed class LogTests
{
    /// <summary>The face is one letter written as a pair of surrogates, which a cut keeps whole or leaves out.</summary>
    [Theory]
    [InlineData("abc", 3, "abc")]
    [InlineData("abcd", 3, "ab…")]
    [InlineData("a😀b", 3, "a…")]
    [InlineData("ab😀", 4, "ab😀")]
    [InlineData("ab😀c", 4, "ab…")]
    [InlineData("abc😀", 4, "abc…")]
    public void A_cut_keeps_to_its_room_and_each_letter_whole(string text, int room, string cut) =>
        Assert.Equal(cut, Log.Cut(text, room));
}
