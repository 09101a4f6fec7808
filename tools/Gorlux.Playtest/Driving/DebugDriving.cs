using System.Text.RegularExpressions;
using Gorlux.Debugging;
using Gorlux.Screens;

namespace Gorlux.Playtest;

/// <summary>A tester's way to the debug panel, the cheats and the test scenes, by real input.</summary>
public static class DebugDriving
{
    extension(GameDriver game)
    {
        /// <summary>
        /// The main menu of a player who has seen every tutorial, with the daily bonus out of the way.
        /// </summary>
        public static GameDriver InMenu() =>
            GameDriver.Start(prepare: SavedGame.KnowTheGame).Begin(started => started.ClickWhenReady("Daily/Close"));

        /// <summary>The enemy test scene with every cage filled and every gun at work.</summary>
        public static GameDriver InCrowdedEnemyTest() => GameDriver.Start("EnemyTestScene").Begin(started =>
        {
            Scenery.Get<EnemySceneController>().SetEnemyes(EnemySceneController.MostEnemies);
            started.Click("Fire");
        });

        /// <summary>From the main menu: the hidden taps in the credits, then F12.</summary>
        public void UnlockDebugPanel()
        {
            game.ClickWhenReady("Settings");
            game.ClickWhenReady("CREDITS");
            var taps = Scenery.Get<MenuCredits>().unlockCount;
            for (var i = 0; i < taps; i++) game.ClickWhenReady("CheatButton");
            game.Tap(Key.F12);
        }

        /// <summary>Clicks where the latest picture shows that text, as it must for a button of the overlay.</summary>
        public void ClickText(string text) =>
            game.Click(game.PlaceOfText(text) ?? throw new PlaytestException($"\"{text}\" is not on the screen."));

        /// <summary>A point on that text in the latest picture, the highest of several; null without one.</summary>
        public Vector2? PlaceOfText(string text)
        {
            var glyphs = game.Stage.Picture.Glyphs.ToArray();
            var drawn = string.Concat(glyphs.Select(glyph => (char)glyph.CodePoint));
            return Regex.Matches(drawn, Regex.Escape(text.Replace(" ", "")))
                .Select(match => (Vector2?)glyphs[match.Index + match.Length / 2].EmToScreen.Translation)
                .MaxBy(point => point!.Value.Y);
        }

        /// <summary>
        /// Opens the cheat menu from the shown debug panel, and presses these buttons one after the other.
        /// </summary>
        public void Cheat(params string[] labels)
        {
            game.ClickText("CUSTOM");
            foreach (var label in labels)
            {
                game.RunFor(0.3);
                var buttons = Scenery.Find("QuestionDialog")!.FindAllBelow<Button>();
                game.Click(buttons.Single(button => button.Owner.Name == label));
            }
        }
    }
}
