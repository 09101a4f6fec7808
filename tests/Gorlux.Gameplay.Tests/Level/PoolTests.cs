/*
 * Checks that pooled effects, bars, debris, shadows and boosters appear where they should and go
 * back when they are done with. Each test first opens a TrackView on a flat or sloping track, then
 * asks a pool for objects and keeps hold of them. It moves time on through the view's driver, or
 * pans the camera to leave things behind. What counts afterwards is whether those same objects are
 * active, and where they are.
 */
using Gorlux.Combat;
using Gorlux.Content.Level;
using Gorlux.Content.Patterns;
using Gorlux.Level;

namespace Gorlux.Gameplay.Tests.Level;

public sealed class PoolTests
{
    [Fact]
    public void Every_effect_shows_and_comes_back_and_the_pool_grows_only_by_what_is_missing()
    {
        using var view = new TrackView(TestTrack.Flat);
        // Leaves out the first value of the enum and shows each of the others once, bulletHit
        // among them.
        var effects =
            Enum.GetValues<Pool.Particles>()[1..].Select(effect => Pool.Animate(effect, Vector2.Zero)!).ToList();
        // With the bulletHit from above still in use, these 15 have to be separate objects, which
        // makes the 16 counted at the end.
        var hits = Enumerable.Range(0, 15).Select(_ => Pool.Animate(Pool.Particles.bulletHit, Vector2.Zero)).ToList();
        view.Driver.Step(8);
        var bursts = effects.SelectMany(effect => effect.FindAllBelow<ParticleEmitter>());
        Assert.All(bursts, burst => Assert.True(burst.Count > 0));

        view.Driver.RunFor(1);
        // Runs on a pool that already holds everything; the count of 16 below shows that it adds
        // no further bulletHit.
        Pool.Init();
        Assert.DoesNotContain(effects, effect => effect.IsActive);
        Assert.Equal(15, hits.Distinct().Count());
        Assert.Equal(16, Pool.instance.allObjectsWithName(Pool.Name(Pool.Particles.bulletHit))!.Count);
    }

    [Fact]
    public void Followers_and_bars_keep_to_their_object_and_go_with_it()
    {
        using var view = new TrackView(TestTrack.Flat);
        var leader = new SceneObject("Leader");
        var smoke = Pool.Animate(Pool.Particles.rocketSmoke, leader)!;
        var bar = Pool.Animate(Pool.Name(Pool.Objects.Bar), Vector2.Zero)!.Get<Bar>();
        // Has to be read before Value is set, since that narrows the fill. At a quarter, a fill
        // from 0 to 8 would end at 2, with its left edge unmoved.
        var full = bar.Fill.Bounds;
        (bar.MovePoint, bar.Distance, bar.Value) = (leader, new Vector2(0, 5), 0.25f);
        Assert.Equal(full.Min.X + full.Width / 4, bar.Fill.Bounds.Max.X, 0.001f);

        leader.Position = new Vector2(7, 1);
        view.Driver.Step();
        // The smoke sits on the leader itself, the bar at its Distance from it: (7, 1) plus (0, 5)
        // is (7, 6).
        Assert.Equal((new Vector2(7, 1), new Vector2(7, 6)), (smoke.Position, bar.Owner.Position));

        leader.SetActive(false);
        view.Driver.Step();
        Assert.False(smoke.IsActive || bar.Owner.IsActive);
    }

    [Fact]
    public void Debris_lies_on_the_road_until_it_is_old_and_out_of_view()
    {
        using var view = new TrackView(TestTrack.Flat);
        PoolScrapsDynamic.SpawnScrapsWithForce(
            new Vector2(-45, 0), [.. Debris.Of("track/debris/crate"), "Dead_2_1", "unknown"]);
        // Made into a list now, so the later checks follow these very pieces rather than whichever
        // are active by then.
        var pieces = PoolScrapsDynamic.instance.Owner.Children.Where(piece => piece.IsActive).ToList();

        // Age alone must not remove the pieces: after 11 seconds they are still in view and have
        // to stay. They go only when the camera has left them.
        view.Driver.RunFor(11);
        Assert.Equal(5, pieces.Count);
        Assert.All(
            pieces, piece => Assert.True(piece.IsActive && Math.Abs(piece.Position.Y - TrackContent.StartHeight) < 4));

        view.PanTo(150);
        Assert.DoesNotContain(pieces, piece => piece.IsActive);
    }

    /// <summary>
    /// The cases fit a straight fall between heights 5 and 30: 25 is four fifths of the way, giving
    /// an alpha of 0.2 and a width of 10 - 4 = 6. At 40 the width stays at half the caster's.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 10)]
    [InlineData(25, 0.2f, 6)]
    [InlineData(40, 0, 5)]
    public void A_shadow_lies_along_the_slope_and_fades_with_height(float height, float alpha, float width)
    {
        using var view = new TrackView(TestTrack.Of(new Pattern("slope").Slope(160, -20)));
        var ground = TrackView.GroundAt(0)!.Value;
        var caster = new SceneObject("Caster") { Position = ground + new Vector2(0, height) };
        caster.Add(new SpriteRenderer { Sprite = Sprite.White, Scale = new Vector2(10, 2) });
        var shadow = caster.Add<Shadow>();
        // Hiding and showing again must leave one shadow, as Single below throws on a second
        // active child.
        shadow.ForceHideShadow();
        shadow.ForceShowShadow();
        view.Driver.Step(2);

        var shown = Scenery.Get<ShadowPool>().Owner.Children.Single(child => child.IsActive);
        Assert.Equal(ground.Y, shown.Position.Y, 0.05f);
        // A drop of 20 over 160 averages about 7 degrees, but the curve is steeper at the spot
        // under the caster.
        Assert.InRange(shown.Rotation, -12, -10);
        Assert.Equal(alpha, shown.Get<SpriteRenderer>().Tint.A, 0.01f);
        Assert.Equal(width, shown.LocalScale.X, 0.05f);
    }

    [Fact]
    public void A_booster_lands_within_reach_and_is_taken_back_when_it_is_missed()
    {
        using var view = new TrackView(TestTrack.Flat);
        var name = Pool.Name(Pool.Objects.RestoreBonus);
        var booster = Pool.Animate(name, new Vector2(100, 20))!;
        var pickup = booster.FindBelow<CollectibleItem>()!;
        view.Driver.RunFor(2);
        Assert.InRange(pickup.Owner.Position.Y - TrackContent.StartHeight, 4, 10);

        view.PanTo(300);
        // Getting the same object back proves that the missed booster had returned to the pool.
        Assert.Same(booster, Pool.Animate(name, new Vector2(400, 20)));
        // The pickup had sunk from its starting height, so reuse has to put it back, not only move
        // the booster.
        Assert.Equal(new Vector2(400, 20), pickup.Owner.Position);

        pickup.Activate();
        Assert.False(booster.IsActive);
    }
}
