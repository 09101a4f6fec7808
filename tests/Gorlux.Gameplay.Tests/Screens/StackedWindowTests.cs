using Gorlux.Screens;
using static Gorlux.Screens.DialogWindowModel;

namespace Gorlux.Gameplay.Tests.Screens;

public sealed class StackedWindowTests
{
    /// <summary>Both ribbons are as wide; the one beneath would stick out above a lower window on top.</summary>
    [Theory]
    [InlineData("SettingsWindow", "PRIVACY", "Consent")]
    [InlineData("NoFuel", "ASK FRIENDS", "AskForFuel")]
    public void A_window_beneath_another_shows_neither_its_title_nor_its_cross_until_the_top_one_closes(
        string under, string button, string onTop)
    {
        using var game = MenuGame.Start();
        if (under == "NoFuel") SharedWindows.ShowDialog(DialogType.NoFuel);
        else game.Click("Settings");
        game.RunFor(0.6);
        Assert.Equal([1, 1], Edges(game, under));

        game.Click(button);
        game.RunFor(0.6);
        Assert.Equal([0, 0], Edges(game, under));
        Assert.All(Edges(game, onTop), shown => Assert.Equal(1, shown));

        game.Tap(Key.Escape);
        game.RunFor(0.6);
        Assert.Equal([1, 1], Edges(game, under));
    }

    /// <summary>How much shows of the ribbon and, where it has one, of the cross of the window.</summary>
    private static float[] Edges(GameDriver game, string window) =>
        [.. game.Find(window).FindAllBelow<ShownOnTopOnly>().Select(edge => edge.Owner.Get<GroupFade>().Tint.A)];
}
