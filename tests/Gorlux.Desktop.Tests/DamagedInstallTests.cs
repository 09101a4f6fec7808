/*
 * Starts the game from copies of an install in which files were harmed, and checks what it says
 * and whether it goes on. Harm to the index, a page, the fonts or the data must end the program
 * with one line that names the file; the table DamagedInstalls pairs each harm with the words
 * expected. Harm to a sound must cost only a warning, which the second test shows by firing a
 * rocket in a running race. Every test harms its own copy, so the baked assets that the copies and
 * the table rely on stay whole.
 */
using System.Text;
using System.Text.RegularExpressions;
using GameNode;

namespace Gorlux.Desktop.Tests;

public sealed class DamagedInstallTests : DesktopTest
{
    /// <summary>
    /// Decides how a row's third value is read: as the whole new content for Replaced, and as a
    /// pattern, a bar and its substitute for Edited. Removed and CutInHalf ignore it.
    /// </summary>
    public enum Harm
    {
        Removed,
        CutInHalf,
        Replaced,

        /// <summary>The first match of a pattern is replaced: the file stays whole XML of the right kind.</summary>
        Edited,
    }

    /// <summary>A pattern with obstacles and pickups.</summary>
    private const string Pattern = "data/_kilnPatterns/Pattern_Pat_desert_Dunes.xml";

    /// <summary>
    /// The table takes the names of its page files from here, as they depend on what was baked. It
    /// is read when the table is built, so the assets have to be baked before the test cases can
    /// even be listed.
    /// </summary>
    private static ArtIndex Art
    {
        get
        {
            using var file = File.OpenRead(Path.Combine(BakedAssets.UsualFolder, ArtIndex.FileName));
            return ArtIndex.Read(file);
        }
    }

    /// <summary>The file, counted from the assets, what is done to it, and what is said of it.</summary>
    public static TheoryData<string, Harm, string, string> DamagedInstalls => new()
    {
        { ArtIndex.FileName, Harm.Replaced, "{}", "is not an art index (it lacks its pages" },
        { ArtIndex.FileName, Harm.Replaced, """{"Pages": "art"}""", "is not an art index (its JSON" },
        {
            ArtIndex.FileName, Harm.Replaced,
            """{"Pages": [{"File": "art/a.tex", "Width": 4, "Height": 4}], "Drawings": [],""" +
            """ "Sprites": [{"Name": "a", "Page": 1, "Texels": [0, 0, 4, 4], "Bounds": [0, 0, 4, 4]}]}""",
            "is not an art index (the sprite a is on page 1 of 1)"
        },
        { ArtIndex.FileName, Harm.CutInHalf, "", "is not an art index (its JSON is cut short" },
        { Art.Pages[0].File, Harm.Removed, "", "is missing" },
        { Art.Pages[^1].File, Harm.Replaced, "", "is too short for a picture of" },
        { "fonts/metrics.json", Harm.CutInHalf, "", "is not the measures of a typeface" },
        { "fonts/metrics.json", Harm.Replaced, "{}", "is not the measures of a typeface" },
        { "fonts/typeface.ttf", Harm.CutInHalf, "", "is not a whole font" },
        { "data/CarSettings_0.xml", Harm.Removed, "", "is missing" },
        { "data/PlayerStartValue.xml", Harm.Replaced, "<CarData />", "holds <CarData> where <PlayerStartData>" },
        { "data/Localizing.xml", Harm.CutInHalf, "", "is not whole XML" },
        { "data/Language.uk.xml", Harm.Removed, "", "is missing" },
        { "data/_kilnPatterns/Level.xml", Harm.Removed, "", "is missing" },
        { $"data/_kilnPatterns/{PatternNode.BossName}.xml", Harm.Removed, "", "is missing" },
        { $"data/_kilnPatterns/{PatternNode.BossName}.xml", Harm.CutInHalf, "", "is not whole XML" },
        {
            "data/CarSettings_0.xml", Harm.Edited, "<Health>.*?</Health>|<Health><float>1</float><float>2</float></Health>",
            "is not a playable <CarData> (Health has 2 entries, not 5)"
        },
        {
            "data/shopData.xml", Harm.Edited, "<armor>.*?</armor>|<armor><int>150</int><int>820</int></armor>",
            "is not a playable <ShopData> (armor has 2 entries, not 5)"
        },
        {
            "data/PlayerSettings.xml", Harm.Edited, "<Bullets>.*</Bullets>|<Bullets><Bullet /></Bullets>",
            "is not a playable <PlayerData> (Bullets has 1 entry, not 6)"
        },
        {
            "data/CarSettings_0.xml", Harm.Edited, "<float>140<|<float>abc<",
            "is not a playable <CarData> (The input string 'abc' was not in a correct format)"
        },
        {
            "data/CarStartValue_0.xml", Harm.Edited, "<Name>game_rocket1<|<Name>game_rocket9<",
            "is not a playable <StartData> (_rockets._Rocket.Name \"game_rocket9\" names no template)"
        },
        {
            "data/CarStartValue_0.xml", Harm.Edited, "<BodyMass>22<|<BodyMass>NaN<",
            "is not a playable <StartData> (_suspansion.BodyMass is NaN, not 0.5 to 100)"
        },
        {
            "data/CarStartValue_0.xml", Harm.Edited, "<_engine>.*?</_engine>|",
            "is not a playable <StartData> (_engine is missing)"
        },
        {
            "data/CarStartValue_0.xml", Harm.Edited, "<_engine>.*?</_engine>|<_engine />",
            "is not a playable <StartData> (_engine.MaxSpeed is 0, not 300 to 10000)"
        },
        {
            "data/CarStartValue_0.xml", Harm.Edited, "<MaxSpeed>1000<|<MaxSpeed>0<",
            "is not a playable <StartData> (_engine.MaxSpeed is 0, not 300 to 10000)"
        },
        {
            "data/CarStartValue_0.xml", Harm.Edited, "<Torque>11<|<Torque>0<",
            "is not a playable <StartData> (_engine.Torque is 0, not 5 to 1000)"
        },
        {
            "data/CarStartValue_0.xml", Harm.Edited, "<WheelsFriction>3<|<WheelsFriction>0<",
            "is not a playable <StartData> (_suspansion.WheelsFriction is 0, not 0.1 to 100)"
        },
        {
            "data/PlayerSettings.xml", Harm.Edited, "<number>1<|<number>1e9<",
            "is not a playable <PlayerData> (Bullets[1].number is 1E+09, not 1 to 35)"
        },
        {
            "data/PlayerStartValue.xml", Harm.Edited, "<MaxSpeed>25<|<MaxSpeed>-50<",
            "is not a playable <PlayerStartData> (_engine.MaxSpeed is -50, not 5 to 500)"
        },
        {
            Pattern, Harm.Edited, "<collectibleType>Coins<|<collectibleType>Diamonds<",
            "gives <collectibleType> the value \"Diamonds\", which is no CollectibleItem.Type"
        },
        {
            Pattern, Harm.Edited, "<destroySound>[A-Za-z]+<|<destroySound>OnSneeze<",
            "gives <destroySound> the value \"OnSneeze\", which is no Audio.Action"
        },
        {
            Pattern, Harm.Edited, "<rigidBodyMass>[^<]+<|<rigidBodyMass>NaN<",
            "gives <rigidBodyMass> the value NaN, which is no number it can use"
        },
        {
            $"data/_kilnPatterns/{PatternNode.BossName}.xml", Harm.Edited, "<name>Dcr_Boss_Main<|<name>Dcr_Boss_Mainx<",
            "names the enemy \"Dcr_Boss_Mainx\", which the game does not have"
        },
        {
            Pattern, Harm.Edited, "<name>Dcr_Enemy_Soldier</name>|<name />", "gives an enemy no name"
        },
    };


    /// <summary>
    /// The rows go from harm that any reader would notice, such as a missing file or broken XML, to
    /// files that parse well but hold values the game cannot play with: too few entries, a number
    /// out of range, NaN, or a name that nothing has. To add a row, give only the start of the
    /// complaint, as the test checks the fixed words around it by itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedInstalls))]
    public void A_damaged_install_is_refused_in_one_line_that_names_the_file(
        string file, Harm harm, string replacement, string problem)
    {
        // With a display, a box would wait for a click.
        Variables["DISPLAY"] = null;
        var install = InstallCopy.Make(Scratch);
        var damaged = Path.Combine(install, "assets", file);
        // Read before the harm is done, because cutting in half needs the whole content.
        var bytes = File.ReadAllBytes(damaged);
        if (harm == Harm.Removed) File.Delete(damaged);
        else if (harm == Harm.Edited) Edit(damaged, replacement);
        else InstallCopy.Replace(damaged, harm == Harm.CutInHalf ? bytes[..(bytes.Length / 2)] : Encoding.UTF8.GetBytes(replacement));

        using var game = Start(Path.Combine(install, RealProgram));
        // The game has to end by itself; nothing here asks it to quit.
        var (code, output) = game.WaitForExit();

        Assert.Equal(1, code);
        // TrimEnd drops the final line break, which would otherwise count as a second, empty line.
        // A stack trace or a further complaint makes this fail.
        var line = Assert.Single(output.TrimEnd().Split('\n'));
        // Only the beginning is compared, since details may follow the words in the table, such as
        // a position in the XML. The next assert pins down the ending, so the advice to the player
        // is checked too.
        Assert.StartsWith($"Gorlux: The install is damaged: assets/{file} {problem}", line, StringComparison.Ordinal);
        Assert.EndsWith(". Reinstall or rebuild the game.", line, StringComparison.Ordinal);
    }

    /// <param name="edit">A pattern, a bar, and what its first match becomes.</param>
    private static void Edit(string file, string edit)
    {
        // The last bar divides the two, so the pattern may contain bars but the substitute may
        // not. "<Torque>11<|<Torque>0<" puts 0 in place of 11, and an edit that ends in its bar
        // removes what it matches.
        var (pattern, put) = (edit[..edit.LastIndexOf('|')], edit[(edit.LastIndexOf('|') + 1)..]);
        var text = File.ReadAllText(file);
        // With Singleline a dot also matches line breaks, so "<Health>.*?</Health>" can take in an
        // element spread over several lines. Later matches stay as they are. A dollar sign in the
        // substitute would be read as a reference to a group.
        var edited = new Regex(pattern, RegexOptions.Singleline).Replace(text, put, count: 1);
        // When the shipped values change and a pattern no longer matches, the test stops here
        // instead of starting a game whose install is whole.
        Assert.NotEqual(text, edited);
        InstallCopy.Replace(file, Encoding.UTF8.GetBytes(edited));
    }

    /// <summary>
    /// One sound is cut and another removed, to cover both ways of failing. The removed one belongs
    /// to the rocket that the test then fires, so the race has to get past the very moment at which
    /// it is missed.
    /// </summary>
    [Fact]
    public void A_missing_or_damaged_sound_is_one_warning_and_the_race_plays_on_without_it()
    {
        var install = InstallCopy.Make(Scratch);
        var sounds = Path.Combine(install, "assets", "sound");
        var (cut, missing) = (Path.Combine(sounds, "driving/truck-start.wav"), Path.Combine(sounds, "guns/rocket.1.wav"));
        // Keeps the header and drops every sample, so the file still looks like a sound at its
        // start.
        InstallCopy.Replace(cut, File.ReadAllBytes(cut)[..SoundClip.HeaderBytes]);
        File.Delete(missing);

        using var game = Start(Path.Combine(install, ProbeProgram), "--scene", nameof(RaceProbe));
        // The key may only be sent once the race is up; earlier there might be no window to find.
        game.WaitForLog("ready");
        // Looks for a visible window named exactly Gorlux, waits until it has the focus, and
        // presses x there.
        Run("xdotool", "search --onlyvisible --name ^Gorlux$ windowfocus --sync key x");
        // Shows that the key press took effect with the sound gone. Without this wait the game
        // could be stopped before the rocket was fired.
        game.WaitForLog("rocket");
        game.Terminate();

        // Waiting for the end also makes sure that the log is complete before it is searched. The
        // code must be 0, unlike the 1 of a refused install.
        Assert.Equal(0, game.WaitForExit().Code);
        var warnings = game.Log.Split('\n').Where(line =>
            line.Contains("Warning: The sound", StringComparison.Ordinal)
            && line.Contains("stays silent", StringComparison.Ordinal));
        // The exact count rules out a warning repeated at each use as well as one about a sound
        // that is whole. The two asserts after it tie one warning to each harmed file and its
        // reason.
        Assert.Equal(2, warnings.Count());
        Assert.Single(warnings, warning => warning.Contains($"{cut} is cut short", StringComparison.Ordinal));
        Assert.Single(warnings, warning => warning.Contains($"{missing} is missing", StringComparison.Ordinal));
        // A fault that was logged and then survived would pass everything above, so the log is
        // searched for it as well.
        Assert.DoesNotMatch("Error:|Exception:", game.Log);
    }
}
