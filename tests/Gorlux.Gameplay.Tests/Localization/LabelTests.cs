/*
 * Opens scenes in both languages and lets the driver's CheckLabels look for blank, oversized and
 * colliding labels, then checks the dictionary against itself and against the source code. Tests
 * with labels made faulty on purpose prove that CheckLabels reports each kind of fault, since a
 * check that finds nothing would pass unnoticed. The source is searched with the pattern in
 * Lookup, which sees literal keys only.
 */
using System.Text.RegularExpressions;
using Gorlux.Content;
using Gorlux.Gameplay.Tests.Screens;
using Gorlux.Screens;

namespace Gorlux.Gameplay.Tests.Localization;

/// <summary>
/// Proofreads every scene. A lookup of a key that the dictionary lacks fails a driven game by itself.
/// </summary>
public sealed partial class LabelTests
{
    /// <summary>
    /// Pairs each scene of the catalogue with each language, so a new scene is covered without a
    /// change here.
    /// </summary>
    public static TheoryData<string, MLanguage> EveryScene
    {
        get
        {
            var cases = new TheoryData<string, MLanguage>();
            foreach (var scene in GameCatalog.Create().Scenes.Keys)
            {
                foreach (var language in LanguageSelector.LanguageList) cases.Add(scene, language);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(EveryScene))]
    public void No_label_is_blank_or_too_long(string scene, MLanguage language)
    {
        using var game = GameDriver.Start(
            new DriverSetup { Scene = scene, Dictionary = language });

        game.RunFor(1.5);

        game.CheckLabels();
    }

    /// <summary>
    /// The blank label is visible and the long one is hidden, so the second case also shows that
    /// the fit is checked on inactive labels.
    /// </summary>
    [Theory]
    [InlineData("", true, "is blank")]
    [InlineData("Far too long for its box", false, "does not fit")]
    public void The_check_finds_a_faulty_label(string text, bool isShown, string fault)
    {
        using var game = GameDriver.OnScene(
            () => new SceneObject("Title").Add(new Label { Text = text }).Owner.SetActive(isShown));

        Assert.Contains(fault, Assert.Throws<PlaytestException>(game.CheckLabels).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_check_finds_a_label_that_runs_into_another()
    {
        using var game = MenuGame.Start();
        game.Click("Settings");
        game.RunFor(1);
        // The untouched screen has to pass first, or the fault below could come from something
        // other than the clone.
        game.CheckLabels();

        var caption = Scenery.Get<MenuView>()._captionText.Owner;
        // The copy keeps the parent and size of its source and is moved by less than the caption's
        // extent, so the two overlap.
        caption.Clone(caption.Parent).LocalPosition = caption.LocalPosition + new Vector2(60, 10);

        var fault = Assert.Throws<PlaytestException>(game.CheckLabels);
        Assert.Contains("runs into", fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_dictionary_has_no_key_twice()
    {
        using var game = GameDriver.OnScene(() => { });

        // Reads the raw XML, because a loaded dictionary holds a key once and would hide the
        // duplicate.
        var keys = XML.Document(ResourceStore.Text("Localizing")!).Descendants("UniqueID").Select(key => key.Value);

        Assert.Empty(keys.CountBy(key => key).Where(key => key.Value > 1).Select(key => key.Key));
    }

    /// <summary>Some are only looked up in a state that no other test reaches.</summary>
    [Fact]
    public void The_dictionary_has_every_key_that_the_code_spells_out()
    {
        using var game = GameDriver.OnScene(() => { });
        // Climbs from the folder of the test binaries to the first one that contains "src". With
        // no such folder above, the walk runs past the root and throws.
        var project = new DirectoryInfo(AppContext.BaseDirectory);
        while (project.GetDirectories("src").Length == 0) project = project.Parent!;

        // Captures is used instead of the group's value because a conditional call fills the group
        // twice: GetLoc(isOn ? "A" : "B") yields both A and B. Unescape turns an escape such as \n
        // in the source into the character that the dictionary holds.
        var keys = project.GetDirectories("src")[0].EnumerateFiles("*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Lookup().Matches(File.ReadAllText(file.FullName)))
            .SelectMany(call => call.Groups["key"].Captures, (_, key) => Regex.Unescape(key.Value))
            .ToList();

        // Guards against a pattern or a folder that matches nothing, with which the next check
        // would pass on an empty list.
        Assert.Contains("LOG OUT", keys);
        Assert.Empty(keys.Except(new MyLocFileIO("Localizing").Read().Keys));
    }

    /// <summary>
    /// Takes one literal, or two behind a condition that is a single word, directly followed by the
    /// closing bracket. Keys held in variables and calls with further arguments are not matched.
    /// </summary>
    [GeneratedRegex("""(?:GetTextValue|GetLoc)\((?:\w+ \? "(?<key>[^"]+)" : )?"(?<key>[^"]+)"\)""")]
    private static partial Regex Lookup();
}
