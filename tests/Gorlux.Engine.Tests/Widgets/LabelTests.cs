/*
 * Checks how a label breaks, evens, shrinks and colours its text, by reading the glyphs that reach
 * the stage's picture. Show builds a canvas with one label and steps a frame; a test that changes
 * the label steps again before it reads the result. Lines puts glyphs of the same height into one
 * line.
 */
namespace Gorlux.Engine.Tests.Widgets;

/// <summary>There is no baked typeface here, so at size 10 a Latin letter is 6 wide and a Chinese one 10.</summary>
public sealed class LabelTests : StageTest
{
    private static readonly TextStyle Plain = new(FontSize: 10) { Alignment = Anchors.TopLeft };

    private Glyph[] Glyphs => Stage.Picture.Glyphs.ToArray();

    /// <summary>Spaces are not drawn.</summary>
    private string Lines => string.Join('|', Glyphs.GroupBy(glyph => glyph.EmToScreen.Translation.Y)
        .Select(line => string.Concat(line.Select(glyph => (char)glyph.CodePoint))));

    /// <summary>
    /// At a width of 30 five Latin letters or three Chinese ones fit. The mark 。 would come fourth,
    /// so 三 goes down with it.
    /// </summary>
    [Theory]
    [InlineData("ab cd ef", "abcd|ef", false)]
    [InlineData("abcde   fg", "abcde|fg", false)]
    [InlineData("a\r\nb c", "a|bc", false)]
    [InlineData("abcdefg", "abcde|fg", true)]
    [InlineData("一二三四五", "一二三|四五", false)]
    [InlineData("一二三。四", "一二|三。四", false)]
    public void Lines_break_between_words_and_never_before_a_closing_mark(string text, string lines, bool overflows)
    {
        var label = Show(text, Plain, new Vector2(30, 100));

        Assert.Equal((lines, overflows), (Lines, label.Overflows));
    }

    /// <summary>
    /// Filled greedily, the first text would break into "ab cd ef" and "gh"; evening moves ef down
    /// without a third line.
    /// </summary>
    [Theory]
    [InlineData("ab cd ef gh", "abcd|efgh")]
    [InlineData("abcdefgh i", "abcdefgh|i")]
    [InlineData("一二三四五六", "一二三|四五六")]
    public void Even_lines_take_no_more_lines_and_cut_no_word(string text, string lines)
    {
        var label = Show(text, Plain with { EvensLines = true }, new Vector2(50, 100));

        Assert.Equal((lines, false), (Lines, label.Overflows));
    }

    [Fact]
    public void Text_shrinks_until_it_fits_but_not_below_its_smallest_size_and_grows_back()
    {
        var label = Show("abcdefgh", Plain with { SmallestSize = 5 }, new Vector2(36, 10));
        Assert.Equal(("abcdefgh", false), (Lines, label.Overflows));
        // Eight letters at size s are 8 * 0.6 * s wide, so a width of 36 allows at most 7.5.
        Assert.InRange(Glyphs[0].EmToScreen.M11, 7.1f, 7.5f);

        label.Text = "abcdefghijklm";
        Step();
        // Thirteen letters at size 5 still need 39 of the 36.
        Assert.Equal((5, true), (Glyphs[0].EmToScreen.M11, label.Overflows));

        label.ShowNumber(-12);
        Step();
        Assert.Equal(("-12", 10), (Lines, Glyphs[0].EmToScreen.M11));
    }

    [Fact]
    public void Colour_tags_nest_take_no_room_and_show_as_text_when_malformed()
    {
        var label = Show("a<color=#ff0000>b<color=#0000ff>c</color>d</color>e", Plain, new Vector2(30, 10));

        Rgba[] colours = [Rgba.White, Rgba.Red, new(0, 0, 1), Rgba.Red, Rgba.White];
        Assert.Equal(colours.Select(colour => colour.Pack()), Glyphs.Select(glyph => glyph.Color));
        Assert.False(label.Overflows);

        (label.Text, label.Area.Size) = ("<color=#red>a</color>", new Vector2(300, 10));
        Step();
        // The bad tag stays visible, and has no spaces, which Lines would leave out.
        Assert.Equal(label.Text, Lines);
    }

    private Label Show(string text, TextStyle style, Vector2 size)
    {
        var canvas = new SceneObject("canvas").Add<Canvas>();
        var label = new SceneObject("label", canvas.Owner).Add(new Label { Text = text, Style = style });
        label.Area.Size = size;
        Step();
        return label;
    }
}
