using System.Text;
using GameNode;

namespace Gorlux.Desktop.Tests;

public sealed class DamagedInstallTests : DesktopTest
{
    public enum Harm
    {
        Removed,
        CutInHalf,
        Replaced,
    }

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
    };

    [Theory]
    [MemberData(nameof(DamagedInstalls))]
    public void A_damaged_install_is_refused_in_one_line_that_names_the_file(
        string file, Harm harm, string replacement, string problem)
    {
        var install = InstallCopy.Make(Scratch);
        var damaged = Path.Combine(install, "assets", file);
        var bytes = File.ReadAllBytes(damaged);
        if (harm == Harm.Removed) File.Delete(damaged);
        else InstallCopy.Replace(damaged, harm == Harm.CutInHalf ? bytes[..(bytes.Length / 2)] : Encoding.UTF8.GetBytes(replacement));

        using var game = Start(Path.Combine(install, RealProgram));
        var (code, output) = game.WaitForExit();

        Assert.Equal(1, code);
        var line = Assert.Single(output.TrimEnd().Split('\n'));
        Assert.StartsWith($"Gorlux: The install is damaged: assets/{file} {problem}", line, StringComparison.Ordinal);
        Assert.EndsWith(". Reinstall or rebuild the game.", line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_or_damaged_sound_is_one_warning_and_the_race_plays_on_without_it()
    {
        var install = InstallCopy.Make(Scratch);
        var sounds = Path.Combine(install, "assets", "sound");
        var (cut, missing) = (Path.Combine(sounds, "driving/truck-start.wav"), Path.Combine(sounds, "guns/rocket.1.wav"));
        InstallCopy.Replace(cut, File.ReadAllBytes(cut)[..SoundClip.HeaderBytes]);
        File.Delete(missing);

        using var game = Start(Path.Combine(install, ProbeProgram), "--scene", nameof(RaceProbe));
        game.WaitForLog("ready");
        Run("xdotool", "search --onlyvisible --name ^Gorlux$ windowfocus --sync key x");
        game.WaitForLog("rocket");
        game.Terminate();

        Assert.Equal(0, game.WaitForExit().Code);
        var warnings = game.Log.Split('\n').Where(line =>
            line.Contains("Warning: The sound", StringComparison.Ordinal)
            && line.Contains("stays silent", StringComparison.Ordinal));
        Assert.Equal(2, warnings.Count());
        Assert.Single(warnings, warning => warning.Contains($"{cut} is cut short", StringComparison.Ordinal));
        Assert.Single(warnings, warning => warning.Contains($"{missing} is missing", StringComparison.Ordinal));
        Assert.DoesNotMatch("Error:|Exception:", game.Log);
    }
}
