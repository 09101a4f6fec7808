/*
 * Bakes plain one-colour drawings and checks how their sprites are laid out on texture pages.
 * DrawSolid writes a drawing filled to its edges, Bake runs the bakery, and the asserts read the
 * index and the page texels back through the Workshop. A single colour makes any bleeding between
 * neighbours show up as a second one. Each test case gets its own Workshop, because xUnit creates
 * the class anew for it.
 */
namespace Gorlux.Bake.Tests;

public sealed class AtlasTests : IDisposable
{
    private readonly Workshop _shop = new();

    public void Dispose() => _shop.Dispose();

    [Fact]
    public void Solid_sprites_stay_pure_to_their_edges_for_two_mip_levels()
    {
        // The largest factor, 24, gives the bytes 240, 120 and 72, so no channel overflows into
        // the next and all 24 colours differ. The first is 0x0A0503FF, drawn as #0a0503.
        var colours = Enumerable.Range(1, 24).ToDictionary(i => $"ui/tile{i}", i => (uint)i * 0x0A050300 + 0xFF);
        foreach (var (i, (name, colour)) in colours.Index())
            DrawSolid(name, 7 + i * 37 % 90, 5 + i * 53 % 70, $"#{colour >> 8:x6}");
        _shop.Bake();

        var levels = _shop.Levels(0);
        Assert.Equal(colours.Count, _shop.Index.Sprites.Length);
        foreach (var sprite in _shop.Index.Sprites)
        {
            for (var level = 0; level <= 2; level++)
            {
                var sampled =
                    from x in Sampled(sprite.Texels[0], sprite.Texels[2], 1 << level)
                    from y in Sampled(sprite.Texels[1], sprite.Texels[3], 1 << level)
                    select levels[level][x, y];
                Assert.Equal([colours[sprite.Name]], sampled.Distinct());
            }
        }

        // A filter reads the texels to half a texel beyond either edge.
        static IEnumerable<int> Sampled(float start, float length, int shrink)
        {
            // A sprite at 8 with length 12 covers texels 2 to 4 at a shrink of 4, and this gives 1
            // to 5, one more on either side. At a start of 0 the cast cuts -0.5 to 0, which keeps
            // the index inside the page.
            var (first, last) = ((int)(start / shrink - 0.5f), (int)((start + length) / shrink + 0.5f));
            return Enumerable.Range(first, last - first + 1);
        }
    }

    [Fact]
    public void Pages_are_trimmed_and_spill_over_and_huge_or_repeating_sprites_cover_their_own()
    {
        // Fourteen of these fill a page.
        for (var i = 10; i < 25; i++) DrawSolid($"a/{i}", 184, 1400, "#f00");
        DrawSolid("b/place", 800, 600, "#0f0");
        DrawSolid("b/small", 8, 8, "#00f");
        DrawSolid("b/sky", 2730, 10, "#f00");
        DrawSolid("b/soil", 30, 20, "#0f0", "data-repeat='x'");
        _shop.Bake();

        // A unit takes 1.5 texels, and these sprites take 8 more each way: 184 × 1.5 + 8 = 284.
        // The fifteenth finds no room and gets a page of its own width.
        Assert.Equal((14 * 284, 2108, false, false, Workshop.Red), PageOf("a/10"));
        Assert.Equal((284, 2108, false, false, Workshop.Red), PageOf("a/24"));
        // Place, sky and soil have exactly 1.5 times their drawn size, with nothing added around
        // them.
        Assert.Equal((1200, 900, false, false, Workshop.Green), PageOf("b/place"));
        Assert.Equal((20, 20, false, false, Workshop.Blue), PageOf("b/small"));
        Assert.Equal((4095, 15, false, false, Workshop.Red), PageOf("b/sky"));
        Assert.Equal((45, 30, true, false, Workshop.Green), PageOf("b/soil"));
        Assert.Equal([0f, 0, 45, 30], _shop.Sprite("b/soil").Texels);

        (int, int, bool, bool, uint) PageOf(string name)
        {
            var number = _shop.Sprite(name).Page;
            var page = _shop.Index.Pages[number];
            return (page.Width, page.Height, page.RepeatsAcross, page.RepeatsDown, _shop.Levels(number)[^1][0, 0]);
        }
    }

    [Theory]
    [InlineData("", 168)]
    [InlineData("data-detail='1'", null)]
    [InlineData("data-close-up='true'", null)]
    public void Only_a_page_with_texels_to_spare_gets_a_reduced_copy(string attributes, int? reducedWidth)
    {
        DrawSolid("a/box", 162, 40, "red", attributes);

        _shop.Bake();

        // The box alone takes 162 × 1.5 = 243 texels at full size, so a copy 168 wide is a real
        // reduction.
        var reduced = _shop.Index.Pages.Single().Reduced;
        Assert.Equal(reducedWidth, reduced?.Width);
        if (reduced is not null) Assert.True(File.Exists(_shop.Baked(reduced.File)));
    }

    private void DrawSolid(string name, int width, int height, string fill, string attributes = "") => _shop.Draw(
        name,
        $"<rect width='{width}' height='{height}' fill='{fill}'/>",
        $"viewBox='0 0 {width} {height}' {attributes}");
}
