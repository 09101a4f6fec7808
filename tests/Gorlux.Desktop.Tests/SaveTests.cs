namespace Gorlux.Desktop.Tests;

public sealed class SaveTests : DesktopTest
{
    /// <summary>Closing the terminal that started the game sends HUP.</summary>
    [Theory]
    [InlineData("HUP")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void Being_told_to_end_saves_the_change_made_just_before(string signal)
    {
        using (var game = Start(ProbeProgram, "--scene", nameof(ChangeProbe), "--size", "320x180"))
        {
            game.WaitForLog("changed to 1");
            game.Signal(signal);
            Assert.Equal(0, game.WaitForExit().Code);
        }

        using var next = Start(ProbeProgram, "--scene", nameof(ChangeProbe), "--size", "320x180");
        next.WaitForLog("loaded 1");
    }
}
