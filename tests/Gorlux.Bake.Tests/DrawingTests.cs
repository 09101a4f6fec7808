/*
 * Checks how the content of an SVG drawing turns into sprites, parts and index entries, and how
 * mistakes in it are reported. Each test writes drawings through the Workshop, bakes them, and
 * compares the index or single texels with values worked out by hand. SVG counts y downward while
 * the index and ColourAt count it upward from the pivot, so signs flip between a drawing and its
 * expected values.
 */
using static Gorlux.Bake.Tests.Workshop;

namespace Gorlux.Bake.Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly Workshop _shop = new();

    public void Dispose() => _shop.Dispose();

    [Fact]
    public void Parts_stand_at_their_pivots_in_painting_order_and_leave_their_children_out()
    {
        _shop.Draw("foes/walker", """
            <rect x="-500" y="-500" width="1000" height="1000"/>
            <g id="body" data-pivot="0 -10">
              <g transform="translate(100 0) rotate(90)">
                <g id="gun" data-pivot="5 0" transform="scale(2)">
                  <rect x="5" y="-2" width="10" height="4" fill="#00f"/>
                  <g id="muzzle" data-pivot="15 0"/>
                </g>
              </g>
              <circle r="10" fill="#f00"/>
            </g>
            """, "viewBox='-20 -20 40 40' data-pivot='4 6'");
        _shop.Bake();

        // Each place is relative to the parent's pivot. The body's is (0, -10) less the drawing's
        // (4, 6), flipped to (-4, 16). The gun's pivot (5, 0) is scaled to (10, 0), turned to (0,
        // 10) and moved to (100, 10), which is 100 across and 20 below the body's. The body comes
        // last in painting order, as its circle follows the gun, and the muzzle has no shapes and
        // so no sprite.
        Assert.Equal(
            [
                new("body", -1, -4, 16, 2, "foes/walker/body"),
                new("gun", 0, 100, -20, 0, "foes/walker/gun"),
                new ArtIndex.Part("muzzle", 1, 0, -20, 1, null),
            ],
            Assert.Single(_shop.Index.Drawings).Parts);
        // Fifteen below the body's pivot is y = 5 in the drawing, inside the circle. The width of
        // about 20 proves that neither the gun nor the big rectangle was counted in.
        Assert.Equal(Red, _shop.ColourAt("foes/walker/body", 0, -15));
        Assert.InRange(_shop.Sprite("foes/walker/body").Bounds[2], 20, 23);
        // Scaled and turned, the gun's rectangle reaches 4 to either side of its pivot and 20
        // down, so this point lies just inside its far corner.
        Assert.Equal(Blue, _shop.ColourAt("foes/walker/gun", 3, -19));
        Assert.InRange(_shop.Sprite("foes/walker/gun").Bounds[3], 20, 23);
    }

    [Fact]
    public void Each_look_is_a_sprite_with_what_lies_outside_the_looks()
    {
        _shop.Draw("a/truck", """
            <g id="hull" data-pivot="0 0">
              <g data-look="2"><circle r="9" fill="#f00"/></g>
              <g><g data-look="0"><circle r="4" fill="#00f"/></g></g>
              <circle cx="15" r="3" fill="#0f0"/>
            </g>
            """);
        _shop.Draw("a/flame", """<g data-look="0"/><g data-look="1"><circle r="9" fill="#f00"/></g>""");
        _shop.Bake();

        // The empty look of a/flame still becomes a sprite, so that its number can be shown.
        Assert.Equal(
            ["a/flame.0", "a/flame.1", "a/truck/hull.0", "a/truck/hull.2"],
            _shop.Index.Sprites.Select(cut => cut.Name));
        // The part names the look that stands first in this drawing, although 0 is the lower
        // number. The flame has no parts and so no entry among the drawings.
        Assert.Equal("a/truck/hull.2", Assert.Single(_shop.Index.Drawings).Parts[0].Sprite);
        Assert.Equal([Red, Red, Green], Row("a/truck/hull.2"));
        Assert.Equal([Blue, Clear, Green], Row("a/truck/hull.0"));
        Assert.Equal([Clear, Clear, Clear], Row("a/flame.0"));

        // The points tell the circles apart: 7 lies within radius 9 but not 4, and 15 is the
        // centre of the green one that both looks share.
        uint[] Row(string name) =>
            [_shop.ColourAt(name, 0, 0), _shop.ColourAt(name, 7, 0), _shop.ColourAt(name, 15, 0)];
    }

    [Fact]
    public void Frames_slices_and_detail_reach_the_index()
    {
        _shop.Draw("ui/plain", "<circle r='5'/>", "viewBox='0 0 40 20' data-pivot='10 5' data-slice='1 2 3 4'");
        _shop.Draw("ui/bar", """
            <g id="fill" transform="translate(7 7)" data-pivot="0 2" data-frame="0 0 30 10"><circle r="50"/></g>
            """, "viewBox='0 0 9 9' data-detail='3'");
        _shop.Bake();

        var (plain, fill) = (_shop.Sprite("ui/plain"), _shop.Sprite("ui/bar/fill"));
        // Bounds hold left, bottom, width and height. With the pivot at (10, 5) in a 40 by 20 box,
        // the left edge is at -10 and the bottom at 5 - 20 = -15, however small the circle is.
        Assert.Equal([-10f, -15, 40, 20], plain.Bounds);
        Assert.Equal([60f, 30], plain.Texels[2..]);
        Assert.Equal([1f, 2, 3, 4], plain.Slice!);
        Assert.Equal([0f, -8, 30, 10], fill.Bounds);
        // A data-detail of 3 gives three texels a unit, 30 × 3 = 90, in place of the 1.5 that make
        // 60 of 40 above.
        Assert.Equal([90f, 30], fill.Texels[2..]);
    }

    /// <summary>
    /// The root's class gives every shape a blue stroke 4 wide, so a circle of radius 10 is blue
    /// from 8 to 12 and the rim is probed at 11; "flat" takes the stroke away. The palette's "glow"
    /// is green, but a gradient of that name in the drawing wins, while the group named "glow" does
    /// not count as one. In the last case the group fades as a whole: 0.2 × 255 = 0x33, in colours
    /// premultiplied by alpha, where fading each circle would give an alpha of 0x5C.
    /// </summary>
    [Theory]
    [InlineData("<circle r='10'/>", Red, Blue)]
    [InlineData("<circle r='9' class='flat' fill='url(#glow)'/>", Green, Clear)]
    [InlineData("<circle r='10' fill='url(#glow)'/><radialGradient id='glow' href='#red'/>", Red, Blue)]
    [InlineData("<use href='#dot' fill='#0f0'/>", Green, Blue)]
    [InlineData("<use xlink:href='#dot' class='flat'/>", Red, Clear)]
    [InlineData("<circle r='30' clip-path='url(#hole)'/>", Red, Clear)]
    [InlineData("<circle r='30' mask='url(#spot)'/>", Red, Clear)]
    [InlineData("<circle r='30' filter='url(#soft)'/>", Red, Red)]
    [InlineData("<g opacity='.2'><circle r='10'/><circle r='10'/></g>", 0x33000033, 0x00003333)]
    public void A_part_far_outside_the_view_box_is_painted_as_a_browser_would(string shapes, uint middle, uint rim)
    {
        _shop.Draw("a/b", $"""
            <linearGradient id="red"><stop stop-color="#f00"/><stop offset="1" stop-color="#f00"/></linearGradient>
            <clipPath id="hole"><use href="#dot"/></clipPath>
            <mask id="spot"><circle r="5" fill="#fff" class="flat"/></mask>
            <filter id="soft"><feGaussianBlur stdDeviation="1"/></filter>
            <circle id="dot" r="10"/>
            <g fill="#f00" transform="translate(-300 200)"><g id="glow" data-pivot="0 0">{shapes}</g></g>
            """, "viewBox='-20 -20 40 40' class='ink'");
        _shop.Bake();

        Assert.Equal([middle, rim], [_shop.ColourAt("a/b/glow", 0, 0), _shop.ColourAt("a/b/glow", 11, 0)]);
    }

    /// <summary>
    /// The first body leaves its group open, so the closing svg tag that Draw adds is the one that
    /// fails to match. The last would need 3000 × 1.5 = 4500 texels in width.
    /// </summary>
    [Theory]
    [InlineData("<g>", "does not match the end tag")]
    [InlineData("<g data-pivot='0 0'/>", "needs an id")]
    [InlineData("<g id='a' data-pivot='0 up'/>", "must be 2 numbers")]
    [InlineData("<g id='a' data-pivot='0 0'><g id='a' data-pivot='0 0'/></g>", "two parts are named")]
    [InlineData("<g data-look='0'><g id='a' data-pivot='0 0'/></g>", "inside a look")]
    [InlineData("<circle r='5' fill='url(#glod)'/>", "#glod")]
    [InlineData("<g id='loop'><use href='#loop'/></g>", "refers to itself")]
    [InlineData("<g id='a' data-pivot='0 0'><rect width='3000' height='9'/></g>", "lower its data-detail")]
    public void A_faulty_drawing_gives_one_line_that_names_it(string body, string words)
    {
        _shop.Draw("a/bad", body);
        _shop.Draw("a/good", "<circle r='5'/>");

        var line = Assert.Single(_shop.TryBake());

        Assert.StartsWith(_shop.Source("art/a/bad.svg") + ": error: ", line, StringComparison.Ordinal);
        Assert.Contains(words, line, StringComparison.Ordinal);
        // A second bake must report the fault again, so a failed drawing may not be remembered as
        // done.
        Assert.Equal([line], _shop.TryBake());
    }
}
