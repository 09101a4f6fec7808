/*
 * Checks the ground from the single segment up to the whole track: the mesh and collider of one
 * hill, the joints between neighbouring strips, the separation of games on different threads, and
 * the height a pattern predicts. Small scenes serve for the single pieces, and a track view that
 * pans along or lays a given pattern serves for the rest. Heights are read through the view's
 * ground query, which must answer for the game of the calling thread.
 */
using Gorlux.Content.Patterns;
using Gorlux.Level;
using static Gorlux.Level.Ondrel2DNode;

namespace Gorlux.Gameplay.Tests.Level;

public sealed class HillTests
{
    /// <summary>
    /// The band's end depends on the style. The Bezier band lies at the end less the height: 0 less
    /// -80 is 80. The straight style takes the higher of end and height as surface and the lower as
    /// band, so -100 and -80 change places. The pipe goes 5 at right angles to the slope: from (30,
    /// 40) by (4, -3) to (34, 37).
    /// </summary>
    [Theory]
    [InlineData(GroundStyle.BEZIER, -80, 0, 0, 30, 80)]
    [InlineData(GroundStyle.STRAIGHT, -80, -40, -40, 30, -80)]
    [InlineData(GroundStyle.STRAIGHT, -80, -100, -80, 30, -100)]
    [InlineData(GroundStyle.PIPE, 5, 40, 40, 34, 37)]
    public void A_segment_ends_on_its_surface_and_its_band(
        GroundStyle style, float height, float endY, float surfaceY, float bandX, float bandY)
    {
        using var game = GameDriver.OnScene(() => { });
        var end = new Vector2(30, endY);
        // The inner points lie at thirds of the way to the end, so the curve is a straight line
        // and its last direction is known.
        var hill = new SceneObject("Hill") { Position = new(500, 20) }.Add(new Ondrel2DNode
        {
            p1 = end / 3,
            p2 = end * 2 / 3,
            p3 = end,
            elementNumber = 3,
            groundStyle = style,
            segmentHeight = height,
        });

        var mesh = hill.Owner.Get<MeshRenderer>().Mesh;
        Assert.Equal((10, 8 * 3), (mesh.Vertices.Count, mesh.Triangles.Count));
        Assert.Equal(new Vector2(30, surfaceY), hill.Owner.Get<EdgeCollider>().Points[^1]);
        Assert.Equal(0, Vector2.Distance(new Vector2(bandX, bandY), mesh.Vertices[^1]), 0.001f);
        // The range runs from the hill's position to its end point. It stays at 530 for the pipe
        // too, although its band reaches 34.
        Assert.Equal((500, 530), (Ondrel2DManager.Instance().getMinX(), Ondrel2DManager.Instance().getMaxX()));
    }

    [Fact]
    public void Neighbouring_strips_meet_in_shape_and_in_texture()
    {
        using var view = new TrackView(level: Game.Scene.TripEndless);
        for (var stop = 0; stop < 20; stop++)
        {
            view.PanTo(view.X + 250);
            var all = Scenery.FindAll<Ondrel2DNode>().Where(hill => hill.snapToParent);
            // Strips of different names run over the same stretch, so only those of one name form
            // a chain.
            foreach (var kind in all.GroupBy(hill => hill.Owner.Name))
            {
                var strips = kind.OrderBy(strip => strip.Start.X).ToList();
                foreach (var (left, right) in strips.Zip(strips.Skip(1)))
                {
                    Assert.Equal(0, Vector2.Distance(left.End, right.Start), 0.00001f);
                    // The texture repeats at every whole number, so only the distance to the
                    // nearest one counts: 7.25 meets 0.25 without a seam.
                    Assert.Equal(0, MathF.IEEERemainder(Uvs(left)[^1].X - Uvs(right)[0].X, 1), 0.0002f);
                }
            }
        }

        static List<Vector2> Uvs(Ondrel2DNode strip) => strip.Owner.Get<MeshRenderer>().Mesh.Uvs;
    }

    /// <summary>
    /// Four games run at once with flat ground at heights 0 to 3. The many queries keep them
    /// overlapping, so ground shared between threads would answer with another game's height.
    /// </summary>
    [Fact]
    public void Games_on_different_threads_each_feel_their_own_ground() => Parallel.For(0, 4, number =>
    {
        using var game = GameDriver.OnScene(() => { });
        new SceneObject("Ground") { Layer = Layers.Ground }
            .Add(new EdgeCollider { Points = [new(-9, number), new(9, number)] });

        for (var i = 0; i < 100_000; i++) Assert.Equal(number, TrackView.GroundAt(1)!.Value.Y, 0.01f);
    });

    [Fact]
    public void A_pattern_knows_the_height_at_which_the_game_lays_its_ground()
    {
        var pattern = new Pattern("hills").Hill(100, 8).Slope(70, -9).Flat(40);
        using var view = new TrackView(TestTrack.Of(pattern));

        // Steps of 3.7 from 1 miss the joints at 100 and 170, where two pieces of ground meet.
        for (var x = 1f; x < 200; x += 3.7f)
        {
            // The pattern counts from its own start, and startDX moves the point to where the
            // level has laid it.
            var expected = pattern.Ground.At(x) + view.Level.startDX;
            Assert.Equal(expected.Y, TrackView.GroundAt(expected.X)!.Value.Y, 0.01f);
        }
    }
}
