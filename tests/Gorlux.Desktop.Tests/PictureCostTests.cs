/*
 * Covers three savings in drawing: joining sprites into fewer draw calls, trimming hidden or clear
 * parts of a backdrop, and the cost of a whole race. The first two tests build a small scene
 * through InView, then hand the stage's picture to DrawCallPlan or OverdrawTrimmer and look at the
 * result. The third drives a real track and measures it frame by frame.
 */
namespace Gorlux.Desktop.Tests;

/// <summary>What is done to make a picture cheap must not change how it looks.</summary>
public sealed class PictureCostTests
{
    /// <summary>
    /// The sprites at -20 and at x share a texture. At 20 the last is clear of the middle one, so
    /// it joins the first and two calls do. At 0.5 it overlaps the middle one and must stay above
    /// it, which takes three.
    /// </summary>
    [Theory]
    [InlineData(20, new[] { 0, 0, 1 }, 2)]
    [InlineData(0.5f, new[] { 0, 1, 0 }, 3)]
    public void A_sprite_joins_an_earlier_call_unless_it_would_pass_under_another(float x, int[] order, int calls)
    {
        Texture[] textures = [new(15, 15), new(15, 15)];
        using var game = InView(() =>
        {
            Show(textures[0], x: -20);
            Show(textures[1], x: 0);
            Show(textures[0], x);
        });
        var plan = new DrawCallPlan();

        plan.Make(game.Stage.Picture);

        Assert.Equal(order, plan.Steps.ToArray().Select(step => textures.IndexOf(step.Batch.Texture)));
        Assert.Equal(calls, plan.Calls);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0.9f, true)]
    public void A_backdrop_loses_what_is_clear_or_behind_opaque_ground_and_no_more(float alpha, bool showsBehind)
    {
        // It fills the screen, and is painted in its lower half and at one star.
        var backdrop = new Texture(1600, 900);
        var texels = new byte[1600 * 900 * TextureFile.BytesPerTexel];
        texels.AsSpan(texels.Length / 2).Fill(byte.MaxValue);
        texels[(100 * 1600 + 1000) * TextureFile.BytesPerTexel] = 1;
        var map = new PaintMap(backdrop.Width, backdrop.Height);
        map.Note(0, texels);
        using var game = InView(() =>
        {
            Show(backdrop, x: 0);

            // A slope from the screen's lower left corner up to a third of its right edge.
            var ground = new SceneObject("Ground").Add(new MeshRenderer { Tint = Rgba.Red.WithAlpha(alpha) }).Mesh;
            // The screen is 1600 / (320 / 3) = 15 pixels to a unit, so -10 lies 20 units, or 300
            // pixels, above the lower edge.
            ground.Vertices.AddRange([new(-160 / 3f, -30), new(160 / 3f, -10), new(160 / 3f, -30)]);
            ground.Triangles.AddRange([0, 1, 2]);
            ground.RecomputeBounds();
        });
        var trimmer = new OverdrawTrimmer(_ => map);

        trimmer.Trim(game.Stage.Picture, zoom: 1);

        // Texel rows run down and the screen's y runs up, so the star in row 100 is centred at 900
        // - 100.5 = 799.5.
        Assert.Equal((true, false), (Shows(1000.5f, 799.5f), Shows(500, 800)));
        // The slope is 225 high at x = 1200, so this point lies behind the ground and shows only
        // through a tint that is not opaque.
        Assert.Equal(showsBehind, Shows(1200, 150));
        Assert.All(Enumerable.Range(0, 1600), x => Assert.True(Shows(x, x * 300 / 1600f + 1) && Shows(x, 450)));

        bool Shows(float x, float y) => trimmer.Pieces.Any(piece => piece.Contains(new Vector2(x, y)));
    }

    [Fact]
    public void A_fight_takes_few_draw_calls_and_makes_next_to_no_garbage()
    {
        using var game = GameDriver.OnTrack(null, BenchRace.PrepareSave);
        var (race, meter) = (new BenchRace(), new FrameMeter());

        while (meter.Frames < 90 * Clock.FramesPerSecond)
        {
            race.Steer();
            game.Step(meter.Step);
        }

        Assert.InRange(meter.MostDrawCalls, 1, 30);
        // This bounds the mean, so a single frame may allocate more, while the draw calls are held
        // to their limit in the worst frame.
        Assert.InRange(meter.MeanBytes, 0, 512);
    }

    private static GameDriver InView(Action build) => GameDriver.OnScene(() =>
    {
        new SceneObject("Camera").Add<Camera>();
        build();
    });

    private static void Show(Texture texture, float x) =>
        new SceneObject("Sprite") { Position = new(x, 0) }.Add(new SpriteRenderer { Sprite = Sprite.Of(texture) });
}
