/*
 * Builds the effect as a template, which EnemyContent registers under Name. The flash and the
 * rings share one clip and so one time line, while each shower of stars gets its ring's start as
 * its delay; a changed start moves both.
 */
namespace Gorlux.Content.Enemies;

/// <summary>What the boss's death leaves in the sky: a flash, three shock rings and a shower of stars.</summary>
internal static class BossFinale
{
    public const string Name = "BossFinale";

    public static SceneObject Build()
    {
        var root = SceneKit.Root(Name);
        var clip = root.AutoClip("Burst");
        var flash = root.Sprite("effects/glow", Depth.Particles, order: 8);
        (flash.Glows, flash.Tint) = (true, Rgba.Hex(0xfff3c4));
        clip.Grow(flash.Owner, Ease.Out, (0, 4), (0.5f, 22)).Fade(flash, (0.05f, 1), (0.5f, 0));

        // The second ring, for example, grows from 0.3 to 1.2 seconds but has faded out by 1.1, so
        // its growth is never seen to stop.
        foreach (var (start, colour) in new[] { (0f, 0xffffff), (0.3f, 0xd6ff5c), (0.7f, 0xffc233) })
        {
            var ring = root.Sprite("effects/ring", Depth.Particles, order: -1);
            ring.Tint = Rgba.Hex(colour);
            clip.Grow(ring.Owner, Ease.Out, (start, 0), (start + 0.9f, 10))
                .Fade(ring, (start + 0.2f, 1), (start + 0.8f, 0));
            root.Particles(Stars with { Delay = start, Tint = ring.Tint }, order: 6);
        }

        return root;
    }

    /// <summary>
    /// A star has its full size at half its life and shrinks to nothing by the end, so it does not
    /// vanish at a stroke.
    /// </summary>
    private static ParticleStyle Stars => new(
        ResourceStore.Sprite("effects/star"), ResourceStore.Sprite("effects/twinkle"))
    {
        Burst = 26,
        Scatter = 4,
        Life = (1.2f, 2.2f),
        Speed = (15, 60),
        Drag = 1.5f,
        Gravity = new Vector2(0, -14),
        Spin = (-240, 240),
        Scale = (0.7f, 1.4f),
        ScaleOverLife = new Curve(Ease.In, (0.5f, 1), (1, 0)),
    };
}
