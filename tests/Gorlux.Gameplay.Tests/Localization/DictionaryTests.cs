/*
 * Checks how text gets from the "Localizing" resource to the screen: direct lookups through
 * Localizor, the dictionary types behind them, the language manager and the translator attached to
 * labels. Tests that need known entries start a bare game through StartOnSample, which swaps the
 * resource for Sample; the others read the game's own dictionary. A lookup that misses is logged
 * as an error, and a logged error fails a driven game, so a test that misses on purpose has to
 * allow the message first.
 */
using Gorlux.Gameplay.Tests.Core;

namespace Gorlux.Gameplay.Tests.Localization;

public sealed class DictionaryTests
{
    /// <summary>
    /// The entries cover the special cases: a line break written as backslash and n, a key given
    /// twice where the later text wins ("metres", not "first"), tags in square brackets that are
    /// looked up in angle brackets, and a key without English text.
    /// </summary>
    private const string Sample = """
        <Localizing>
          <Data><UniqueID>TWO\nLINES</UniqueID><EN>two\nlines</EN></Data>
          <Data><UniqueID>m</UniqueID><EN>first</EN></Data>
          <Data><UniqueID>m</UniqueID><EN>metres</EN></Data>
          <Data><UniqueID>[b]GO[/b]</UniqueID><EN>[b]go[/b]</EN></Data>
          <Data><UniqueID>ONLY CHINESE</UniqueID><CN>中文</CN></Data>
        </Localizing>
        """;

    [Fact]
    public void Lookups_follow_the_dictionary_and_never_fall_back()
    {
        using var game = StartOnSample();
        // Must come before the two lookups that miss at the end, each of which logs this error
        // once.
        game.Log.AllowError("The dictionary has no");

        Assert.Equal("two\nlines", Localizor.GetLoc("TWO\nLINES"));
        Assert.Equal("5 metres, 7 metres", Localizor.LocalizeFragment("5 m, 7 m", ["m"]));
        Assert.Equal("<b>go</b>", Localizor.GetLocOnRichText("<b>GO</b>"));
        Assert.Null(Localizor.GetLoc("ONLY CHINESE"));
        Assert.Null(Localizor.GetLoc("NOWHERE"));
        Assert.Equal(2, game.Log.Count("The dictionary has no"));
    }

    [Fact]
    public void An_edit_shows_in_every_dictionary_that_shares_the_entries_and_adding_replaces_nothing()
    {
        // An entry without any language is legal; asking it for a text gives back the key itself.
        MyDictionary first = new Dictionary<string, Dictionary<MLanguage, string>> { ["OLD"] = [] };
        var second = new MyDictionary(first);

        // All the edits go through the second dictionary and all the checks read the first, which
        // proves that the two share one set of entries. The second CN text is ignored because one
        // is already there, so "走" stays.
        second.RemoveItem("OLD");
        second.AddItem("GO", new MyDictionaryItem("Go", "走"));
        second["GO"].AddExplain(MLanguage.CN, "去").Remove(MLanguage.EN);

        Assert.Equal(new(MLanguage.CN, "走"), Assert.Single(Assert.Single(first).Value));
        Assert.Equal("OLD", first.GetExplain("OLD", MLanguage.EN));
        Assert.Throws<ArgumentException>(() => first.AddItem("GO", new MyDictionaryItem()));
    }

    [Fact]
    public void A_missing_key_fails_a_driven_game()
    {
        using var game = BareGame.Start();

        // The translator does its lookup when the game steps, not when it is added, so the
        // exception is expected from Step.
        new SceneObject("Title").Add<Label>().Owner.Add(TextTranslator.ForKey("NOWHERE"));

        Assert.Throws<PlaytestException>(() => game.Step());
    }

    [Fact]
    public void The_games_dictionary_has_each_key_in_both_languages_and_every_achievement()
    {
        using var game = BareGame.Start();

        var entries = new MyLocFileIO("Localizing").Read();

        Assert.All(entries, entry => Assert.All(
            LanguageSelector.LanguageList, language => Assert.NotEmpty(entry.Value.GetExplain(language))));
        // Each tier gives two keys, its name and its goal, and both must be in the dictionary.
        Assert.All(
            GameCenter.Achievements.SelectMany(tier => (string[])[tier.NameKey, tier.GoalKey]),
            key => Assert.Contains(key, entries.Keys));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(BareGame.EmptyScene)]
    public void The_dictionary_option_chooses_the_column_and_the_saved_language_does_not(string? firstScene)
    {
        using var game = GameDriver.Start(BareGame.Setup() with
        {
            Scene = firstScene,
            Dictionary = MLanguage.CN,
        });

        // Changing the manager's language must leave the column alone: the text still comes from
        // CN, as set up before the start.
        LanguageManager.Instance.ChangeLanguage("ru");

        Assert.Equal("加载中", LanguageManager.Instance.GetTextValue("LOADING"));
    }

    [Theory]
    [InlineData(false, "en")]
    [InlineData(true, "uk")]
    public void Only_a_language_with_a_file_is_announced_and_it_lasts_as_long_as_the_manager(bool isKept, string later)
    {
        // The toggle is set before the game starts, because it decides whether the manager
        // outlives a change of scene. If it does, "uk" stays loaded; if not, the next scene is
        // back at "en".
        using var game = BareGame.Start(() => LanguageManager.DontDestroyOnLoadToggle = isKept);
        game.Log.AllowError("Failed to load language: de");
        var announced = new List<string>();
        LanguageManager.Instance.OnChangeLanguage += manager => announced.Add(manager.loadedLanguage);

        LanguageManager.Instance.ChangeLanguage("uk");
        // There is no file for "de", so this call logs an error, raises no event and leaves "uk"
        // loaded.
        LanguageManager.Instance.ChangeLanguage("de");
        SceneLoader.Load("Menu");
        game.Step();

        Assert.Equal(["uk"], announced);
        Assert.Equal(later, LanguageManager.Instance.loadedLanguage);
    }

    [Fact]
    public void A_watched_label_translates_new_text_while_time_stands_and_after_it_was_hidden()
    {
        using var game = StartOnSample();
        // With the scale at zero no game time passes, so a translator that waited on scaled time
        // would leave the new text as it is.
        Clock.Scale = 0;
        var label = new SceneObject("Unit").Add<Label>();
        label.Owner.Add(new TextTranslator { keepingLocalizing = true });
        game.Step();
        // Hiding the object may not end the watch on its text, which changes only afterwards.
        label.Owner.SetActive(false);
        label.Owner.SetActive(true);

        label.Text = "m";
        game.RunFor(1.1);

        Assert.Equal("metres", label.Text);
    }

    [Fact]
    public void The_translators_tools_list_characters_and_convert_JSON()
    {
        // The Latin letter, the space and the comma are dropped, and the second "是" is not listed
        // again.
        var extractor = new ChineseCharcterExtractor { input = "是否 a，是" };
        extractor.ExtractorCharacter();
        // The whole number and the string survive the round trip, while true and 1.5 come back as
        // empty strings.
        var map = JSONConvert.DeserializeObject("""{ "a": [1, "x", true], "b": { "c": 1.5 } }""")!;

        Assert.Equal("是否", extractor.output);
        Assert.Equal("""{"a":[1,"x",""],"b":{"c":""}}""", JSONConvert.SerializeObject(map));
    }

    private static GameDriver StartOnSample() =>
        BareGame.Start(change: catalog => catalog.Texts["Localizing"] = () => Sample);
}
