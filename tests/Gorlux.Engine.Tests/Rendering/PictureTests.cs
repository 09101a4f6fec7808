/*
 * Steps a stage with one camera and reads the finished picture back as vertices, four to a sprite,
 * to check order, culling, particles and flashes. The camera stands at x = 1000, so objects must
 * be placed near there to be seen.
 */
namespace Gorlux.Engine.Tests.Rendering;

public sealed class PictureTests : StageTest
{
    public PictureTests()
    {
        Catalog.SortingLayers = ["Back", "Default"];
        new SceneObject("camera") { Position = new(1000, 0) }.Add(new Camera { Size = 45 });
    }

    [Fact]
    public void What_is_in_view_is_drawn_by_layer_order_and_age_in_one_batch()
    {
        Square(x: 1003, "Default", order: 0);
        Square(x: 1004, "Default", order: 0);
        Square(x: 1002, "Default", order: -5);
        Square(x: 1001, "Back", order: 9);
        var outside = Square(x: 1100, "Back", order: 0);

        Step();

        var leftEdges = Stage.Picture.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Position.X);
        // Each x was picked to rise in the expected drawing order: the layer goes first, then the
        // order, then age. Ten pixels go to a unit, so the square at 1001 starts at 805 and the
        // one at 1002 at 815.
        Assert.Equal([805, 815, 825, 835], leftEdges);
        Assert.Equal(1, Stage.Picture.Batches.Length);
        Assert.False(outside.IsVisible);
    }

    [Fact]
    public void A_trail_lingers_after_its_emitter_is_switched_off_and_then_dies()
    {
        var style = new ParticleStyle(Sprite.White) { Rate = 60, Life = (1, 1), Lingers = true };
        var rocket = new SceneObject("rocket") { Position = new(1000, 0) };
        rocket.Add(new ParticleEmitter { Style = style });
        Step(20);

        rocket.SetActive(false);
        Step();
        // A rate of 60 gives one particle a frame, so 20 were made, and none is added after the
        // switch.
        Assert.Equal(20, Stage.Picture.Vertices.Length / 4);

        Step(60);
        Assert.Equal(0, Stage.Picture.Vertices.Length);
    }

    [Fact]
    public void A_flash_adds_light_over_its_sprite_in_the_same_batch_and_fades_with_it()
    {
        var square = Square(x: 1000, "Default", order: 0);
        (square.Flash, square.Tint) = (0.5f, Rgba.White.WithAlpha(0.8f));

        Step();

        var quads = Stage.Picture.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color);
        // White at alpha 0.8 is premultiplied to 0xcc in each channel. The flash is 0.5 of that,
        // 0x66, with an alpha of zero so that it only adds light.
        Assert.Equal([0xccccccccu, 0x00666666u], quads);
        Assert.Equal(1, Stage.Picture.Batches.Length);
    }

    private static SpriteRenderer Square(float x, string layer, int order) =>
        new SceneObject("square") { Position = new(x, 0) }
            .Add(new SpriteRenderer { Sprite = Sprite.White, SortingLayer = layer, Order = order });
}
