/*
 * Takes patterns through their files and back: a pattern object is exported to nodes, written as
 * XML by the pattern manager and read again. The manager works in a folder under the game's data
 * folder, which the tests create before saving. Its Refresh makes it forget what it holds, so what
 * is there afterwards was read from disk. The last test compares the track plan the game loads
 * with a fresh export of the authored patterns.
 */
using GameNode;
using Gorlux.Content.Enemies;
using Gorlux.Content.Level;
using Gorlux.Content.Patterns;
using Gorlux.Level;

namespace Gorlux.Gameplay.Tests.Level;

public sealed class ExportTests
{
    [Fact]
    public void An_exported_pattern_counts_from_its_ground_and_reads_back_equal()
    {
        using var game = GameDriver.OnScene(() => { });
        var authored = new Pattern("all", Land.Town).Hill(108, 5).Flat(324).House(170)
            .Put(120, Obstacle.Dynamite).Ramp(20).Coins(60, 2).Enemy(90, Roster.Tank, health: 2).PrizeCandy(30).Build();
        // The parts are shifted within the pattern and the pattern within the world, so that a
        // position still containing either shift would show in the file.
        foreach (var part in authored.Owner.Children) part.LocalPosition += new Vector2(16, 4);
        authored.Owner.Position = new Vector2(96, -8);
        var folder = Directory.CreateDirectory(game.DataFolder + KilnPatternManager.pathToPatterns).FullName;

        var name = KilnPatternManager.instance.SavePattern(authored);
        var text = File.ReadAllText(Path.Combine(folder, name + ".xml"));
        var read = XML.Deserialize<PatternNode>(text)!;

        // Strict equivalence also fails on members that only one side has.
        Assert.Equivalent(PatternExport.Of(authored), read, strict: true);
        // The start is zero in spite of both shifts, and the end is the length of the ground, 108
        // of hill and 324 of flat.
        Assert.Equal((Vector2.Zero, new Vector2(432, 0)), (read.Start, read.End));
        // The ramp at 20 comes before the dynamite at 120, although it was added later, so index 1
        // below is the dynamite.
        Assert.Equal([20, 120], read.objects.Select(node => MathF.Round(node.position.X)));
        var dynamite = read.objects[1];
        Assert.Equal(Obstacle.Dynamite.Damage, dynamite.damage);
        Assert.Equal((Pool.Particles.explosionRed, "Object"), (dynamite.particle, dynamite.layer));
        Assert.Equal(dynamite.position, dynamite.decors.Single().position);
        Assert.Equal((Roster.Tank.Name, 2), (read.enemies[0].name, read.enemies[0].healthMultipl));
        // The round trip would also pass if writer and reader changed together, so the element
        // names and the form of the numbers are checked in the text itself.
        Assert.Matches(@"<Vector2>\s*<x>4</x>\s*<y>4</y>\s*</Vector2>", text);
        Assert.Matches(@"<Position>\s*<x>30</x>\s*<y>[\d.]+</y>\s*<z>0</z>\s*</Position>\s*</OtherPrefabNode>", text);

        KilnPatternManager.Refresh();
        // The name is found again in the folder and is listed without its extension.
        Assert.Equal([name], KilnPatternManager.instance.allXmls);
    }

    [Fact]
    public void The_level_list_is_kept_in_its_file_and_a_random_pattern_holds_only_names()
    {
        using var game = GameDriver.OnScene(() => { });
        var folder = Directory.CreateDirectory(game.DataFolder + KilnPatternManager.pathToPatterns).FullName;
        KilnPatternManager.instance.levelNode.patternNames.Add("Pattern_any");
        KilnPatternManager.instance.SaveLevel();
        var any = new SceneObject("Pattern_any").Add(new KilnPattern { isRandom = true, RandomPatternNames = ["a"] });

        // Without this the names checked below could be those still in memory and not the saved
        // ones.
        KilnPatternManager.Refresh();
        KilnPatternManager.instance.SavePattern(any);

        Assert.Contains("<string>Pattern_any</string>", File.ReadAllText(Path.Combine(folder, "Level.xml")));
        Assert.Equal(["Pattern_any"], KilnPatternManager.instance.levelNode.patternNames);
        var read = XML.Deserialize<PatternNode>(File.ReadAllText(Path.Combine(folder, "Pattern_any.xml")))!;
        // The pattern has no ground of its own, only the flag and the names to choose from.
        Assert.Equal((true, "a", 0), (read.isRandom, read.randomNames.Single(), read.grounds.Count));
    }

    [Fact]
    public void A_pattern_without_ground_reports_both_its_ends()
    {
        using var game = GameDriver.OnScene(() => { });
        // Both reports contain this text, so one allowance keeps them from failing the run. It has
        // to come before the component is added.
        game.Log.AllowError("position of pattern");

        new SceneObject("Pattern_bare").Add<KilnPattern>();

        Assert.True(game.Log.Has("Can't find left position of pattern: Pattern_bare"));
        Assert.True(game.Log.Has("Can't find right position of pattern: Pattern_bare"));
    }

    [Fact]
    public void What_a_file_leaves_out_reads_as_empty()
    {
        // The file gives only x and y. The missing z reads as 0, the tag gets its default, and the
        // lists are empty and not null, so they can be counted at once.
        var node = XML.Deserialize<ObjectNode>("<ObjectNode><position><x>3</x><y>4</y></position></ObjectNode>")!;

        Assert.Equal(
            (new Vector3(3, 4, 0), "Untagged", 0, 0), (node.Position, node.tag, node.decors.Count, node.scraps.Count));
    }

    [Fact]
    public void The_game_loads_what_was_written_and_a_race_leaves_it_unchanged()
    {
        using var view = new TrackView(prepare: () => Progress.tutorial.isRaceShown = true);
        // Moves along the track before the comparison, so that a change made to the loaded plan in
        // play would show.
        view.PanTo(2000);

        var loaded = ResourceStore.Settings<TrackPlan>(TrackPlan.ResourceName)!;
        // The story is compared in order, and the library pattern by pattern through its XML,
        // which covers the content.
        Assert.Equal(Levels.Story.Select(pattern => pattern.Name), loaded.Story);
        Assert.All(Levels.Library, pattern =>
            Assert.Equal(XML.Serialize(TestTrack.Export(pattern)), XML.Serialize(loaded.Library.Named(pattern.Name)!)));
    }
}
