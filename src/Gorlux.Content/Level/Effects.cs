/*
 * Composes the explosions, hits and puffs of the race from particle styles and stores a builder
 * for each in the catalog under its pool name. When a template is built, its list of bursts is
 * made afresh, and Effect hangs them on one root with a TimedEffect that knows the total length.
 * Sparks, Glints, Clods and Smoke start from Spray and override parts of it, and an entry in
 * Register may override them once more; the last value set wins.
 */
using Gorlux.Level;
using static Gorlux.Level.Pool.Particles;

namespace Gorlux.Content.Level;

/// <summary>The pooled effects. Each is a few bursts of particles, painted in the order given.</summary>
public static class Effects
{
    private static readonly Rgba Fire = Rgba.Hex(0xffb13b);
    private static readonly Rgba Danger = Rgba.Hex(0xff4d5e);
    private static readonly Rgba Plasma = Rgba.Hex(0x6fe3ff);
    private static readonly Rgba Soot = Rgba.Hex(0x6b4468);
    private static readonly Curve Fading = new(Ease.Linear, (0, 1), (1, 0));

    public static void Register(Catalog catalog)
    {
        // Slows the smoke from its usual 12 to 24 down to 2 to 7, and shortens its life, for a
        // light trail of three puffs.
        Add(rocketSmoke, () => [Smoke(3, Rgba.White) with { Speed = (2, 7), Life = (0.35f, 0.6f) }]);
        Add(rocketExplosion, () =>
            [Flash(Fire, 3.4f), Frames("explosion", 0.55f), Sparks(12, Fire, 55), Word("word-boom", "word-wham")]);
        // The default rotation takes away the random tilt of up to 25 degrees that Frames gives,
        // so this blast stands straight on the ground.
        Add(rocketGroundExplosion, () =>
        [
            Flash(Fire, 3), Frames("ground-explosion", 0.6f) with { Rotation = default }, Clods(9), Word("word-wham"),
        ]);
        Add(bulletHit, () => [Frames("bullet-hit", 0.2f), Sparks(4, Fire, 32) with { Scale = (0.4f, 0.7f) }]);
        Add(explosionRed, () =>
            [Flash(Danger, 4), Smoke(6, Soot), Frames("mine-explosion", 0.5f, 1.25f), Sparks(14, Fire, 60)]);
        Add(explosionBlue, () => [Flash(Plasma, 3.4f), Frames("shock-wave", 0.45f), Glints(9, Plasma, 40)]);
        Add(smokePuff, () => [Frames("smoke-puff", 0.45f), Glints(4, Rgba.Hex(0xfff2c4), 30)]);
        Add(spikes, () => [Frames("spikes", 0.4f), Sparks(8, Rgba.White, 45)]);
        Add(lasereffect, () => [Flash(Plasma, 1.4f), Frames("laser-hit", 0.25f), Glints(4, Plasma, 26)]);

        void Add(Pool.Particles effect, Func<ParticleStyle[]> bursts) =>
            catalog.Templates[Pool.Name(effect)!] = () => Effect(bursts());
    }

    /// <summary>
    /// Needs at least one burst, because Max throws on an empty list. A burst's index is its order,
    /// so moving an entry in a list changes what covers what.
    /// </summary>
    private static SceneObject Effect(ParticleStyle[] bursts)
    {
        var effect = SceneKit.Root("Effect");
        foreach (var (order, burst) in bursts.Index()) effect.Particles(burst, order);
        // The effect lasts until its latest particle can have died. For rocketExplosion the word
        // decides: 0.08 of delay and 0.55 of life make 0.63 seconds, longer than the frames' 0.55.
        return effect.Add(new TimedEffect { Seconds = bursts.Max(burst => burst.Delay + burst.Life.Max) }).Owner;
    }

    /// <summary>A drawn animation. It swells as it plays, which smooths the steps between its frames.</summary>
    private static ParticleStyle Frames(string name, float seconds, float scale = 1) => new(Looks(name))
    {
        IsFlipBook = true,
        Burst = 1,
        Life = (seconds, seconds),
        Rotation = (-25, 25),
        Scale = (0.9f * scale, 1.05f * scale),
        ScaleOverLife = new Curve(Ease.Out, (0, 0.8f), (1, 1.15f)),
    };

    private static ParticleStyle Flash(Rgba light, float scale) => new(Picture("glow"))
    {
        Burst = 1,
        Life = (0.3f, 0.3f),
        Scale = (scale, scale),
        Tint = light,
        Glows = true,
        AlphaOverLife = Fading,
    };

    private static ParticleStyle Sparks(int count, Rgba tint, float speed) => Spray(count, speed, Picture("spark")) with
    {
        FacesMotion = true,
        Gravity = new Vector2(0, -30),
        EndTint = tint,
    };

    private static ParticleStyle Glints(int count, Rgba tint, float speed) =>
        Spray(count, speed, Picture("twinkle")) with { Spin = (-300, 300), Scale = (0.5f, 0.9f), EndTint = tint };

    /// <summary>
    /// Thrown upwards within 45 degrees of vertical. The weak drag and strong gravity make the
    /// clods fly in an arc and fall, where Spray's drag of 3 would soon stop them.
    /// </summary>
    private static ParticleStyle Clods(int count) => Spray(count, 42, Picture("clod")) with
    {
        Direction = (45, 135),
        Drag = 0.5f,
        Gravity = new Vector2(0, -80),
        Life = (0.55f, 0.8f),
        Spin = (-500, 500),
    };

    private static ParticleStyle Smoke(int count, Rgba tint) => Spray(count, 24, Looks("smoke")) with
    {
        Life = (0.6f, 0.9f),
        Gravity = new Vector2(0, 16),
        Scale = (0.9f, 1.6f),
        Spin = (-90, 90),
        Tint = tint,
    };

    /// <summary>
    /// The common ground of the scattering bursts. Speeds run from half the given one to all of it,
    /// so 55 gives 27.5 to 55, and the particles spread out instead of forming a ring.
    /// </summary>
    private static ParticleStyle Spray(int count, float speed, params Sprite[] sprites) => new(sprites)
    {
        Burst = count,
        Speed = (speed / 2, speed),
        Drag = 3,
        Life = (0.25f, 0.5f),
        Scale = (0.7f, 1.2f),
        ScaleOverLife = Curves.Dwindling,
    };

    /// <summary>
    /// One particle is born, so a single word shows even if several are given. Over its 0.55
    /// seconds it swells to 1.2 by 0.11, settles at 1 by about 0.19, holds until 0.44 and shrinks
    /// away. The high drag stops its quick start, so it can be read.
    /// </summary>
    private static ParticleStyle Word(params string[] words) => new(Array.ConvertAll(words, Picture))
    {
        Burst = 1,
        Delay = 0.08f,
        Life = (0.55f, 0.55f),
        Direction = (55, 95),
        Speed = (85, 95),
        Drag = 8,
        Rotation = (-14, 14),
        Scale = (0.55f, 0.65f),
        ScaleOverLife = new Curve(Ease.Smooth, (0, 0.2f), (0.2f, 1.2f), (0.35f, 1), (0.8f, 1), (1, 0)),
    };

    private static Sprite Picture(string name) => ResourceStore.Sprite("effects/" + name);

    private static Sprite[] Looks(string name) => ResourceStore.Looks("effects/" + name);
}
