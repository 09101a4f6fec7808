/*
 * Checks the question that Escape raises in the menu: where it lies, what a click on it does and
 * when it goes. Both tests find it through Question, which searches for the localised text and
 * gives null once that is gone. This null ends the frame loop of the first test and proves the
 * removal in the second.
 */
namespace Gorlux.Gameplay.Tests.Screens;

public sealed class QuitQuestionTests
{
    /// <summary>The screen is the same 1600 x 900 in any window, and the host is told the window's width.</summary>
    [Theory]
    [InlineData(MLanguage.EN, 1280)]
    [InlineData(MLanguage.EN, 1920)]
    [InlineData(MLanguage.CN, 1280)]
    [InlineData(MLanguage.CN, 1920)]
    public void The_question_lies_clear_of_every_button_from_the_first_frame_to_the_last(MLanguage language, int width)
    {
        using var game = MenuGame.Start(
            () => Progress.game.tripIsEnded = true,
            new DriverSetup { Dictionary = language, ChangeHost = host => host with { PixelWidth = width } });
        game.RunFor(1);
        // Setting tripIsEnded brings up the ENDLESS button, so that it is among the buttons
        // measured below.
        Assert.True(game.CanClick("ENDLESS"));

        game.Tap(Key.Escape);
        var frames = 0;
        // The question and the buttons are looked up afresh in each frame, so an overlap during a
        // movement is caught too.
        for (; Question() is { } question; frames++, game.Step())
        {
            var buttons = Scenery.FindAll<Pressable>().Where(button => button.IsLive);
            Assert.All(buttons, button => Assert.False(
                button.Area.ScreenBounds.Overlaps(question.ScreenBounds), $"{button.Owner} lies under the question"));
        }

        // The lower bound also keeps the test from passing when no question came up and the loop
        // never ran.
        Assert.InRange(frames, 150, 200);
    }

    [Fact]
    public void The_question_takes_the_click_that_lands_on_it_and_goes_with_the_menu()
    {
        using var game = MenuGame.Start(() => Progress.game.isComicsShowed = true);

        game.Tap(Key.Escape);
        game.RunFor(0.5);
        var question = Question()!;
        // The hit has to belong to the question, or the click would reach the menu beneath it.
        Assert.True(HitTest.At(question.ScreenBounds.Centre)?.IsWithin(question.Owner));
        game.Click(question.ScreenBounds.Centre);
        game.Step(3);
        Assert.Equal("Menu", SceneLoader.Current);

        // Enter must still lead on to the garage while the question is up, and must not count as a
        // yes to quitting.
        game.Tap(Key.Enter);
        game.RunUntilScene("Garage");
        Assert.Null(Question());
        Assert.DoesNotContain("Are you sure you want to quit the game?", game.Texts);
        Assert.False(game.Stage.WantsToQuit);
    }

    /// <summary>The plate that the question is written on, while it shows.</summary>
    private static WidgetRect? Question() => Scenery.FindAll<Label>()
        .FirstOrDefault(label => label.Text == Localizor.GetLoc("Are you sure you want to quit the game?"))?
        .Owner.Parent!.Get<WidgetRect>();
}
