/*
 * Makes the effects for a vehicle's arrival and for purchases, and the dust in the air. Begin
 * creates a hidden child with a Flourish, Burst adds stars and a ring to it, and the public
 * methods add what is special to them and return the flourish for the caller to keep. Some clips
 * move the vehicle's stand or the pilot, which several flourishes share, so each such clip has to
 * end at the rest pose.
 */
using Gorlux.Screens;

namespace Gorlux.Content.Screens;

/// <summary>What flies and jumps in the workshop when something is bought.</summary>
internal static class GarageSparks
{
    /// <summary>Dust that drifts in the lamplight.</summary>
    public static ParticleStyle Motes => new(ResourceStore.Sprite("effects/glow"))
    {
        Rate = 5,
        Scatter = 6,
        Life = (3, 5),
        Speed = (0.15f, 0.5f),
        Scale = (0.04f, 0.09f),
        AlphaOverLife = new Curve(Ease.Smooth, (0, 0), (0.4f, 0.8f), (1, 0)),
        Tint = Rgba.Hex(0xfff2c0),
    };

    /// <summary>
    /// The angles run from 20 degrees below the horizontal on the right, over the top, to 20 below
    /// it on the left; gravity then bends the sparks down.
    /// </summary>
    private static ParticleStyle Welding => new(ResourceStore.Sprite("effects/spark"))
    {
        Burst = 34,
        Scatter = 1,
        Life = (0.35f, 0.75f),
        Direction = (-20, 200),
        Speed = (12, 28),
        Gravity = new Vector2(0, -55),
        FacesMotion = true,
        Scale = (0.45f, 0.85f),
        ScaleOverLife = Curves.Dwindling,
    };

    private static ParticleStyle Stars => new(ResourceStore.Sprite("effects/star"))
    {
        Burst = 12,
        Scatter = 1.5f,
        Life = (0.55f, 0.9f),
        Speed = (12, 22),
        Drag = 4,
        Spin = (-240, 240),
        Scale = (0.35f, 0.65f),
        ScaleOverLife = Curves.Dwindling,
    };

    /// <summary>
    /// The delay holds the dust until just before the stand lands, at 0.16 s in Arrival; change the
    /// two together.
    /// </summary>
    private static ParticleStyle Dust => new(ResourceStore.Looks("effects/dust"))
    {
        Burst = 6,
        Delay = 0.14f,
        Scatter = 0.6f,
        Life = (0.3f, 0.55f),
        Direction = (0, 180),
        Speed = (3, 8),
        Drag = 4,
        Rotation = (0, 360),
        Scale = (0.5f, 0.9f),
        ScaleOverLife = Curves.Dwindling,
    };

    /// <summary>The vehicle drops onto the table.</summary>
    public static Flourish Arrival(SceneObject table, SceneObject stand)
    {
        var flourish = Begin(table, "Arrival");
        flourish.Owner.Particles(Dust, at: (-4.5f, 0));
        flourish.Owner.Particles(Dust, at: (4.5f, 0));
        // The stand falls from 2.2 to the table at 0.16 s, hops to 0.35 and rests at offset zero
        // from 0.32 s.
        flourish.Owner.AutoClip("Drop")
            .Move(stand, Ease.In, (0, (0, 2.2f)), (0.16f, (0, 0)), (0.22f, (0, 0.35f)), (0.32f, (0, 0)));
        return flourish;
    }

    /// <summary>Sparks fly from that point of the vehicle, and it jolts.</summary>
    public static Flourish Welded(this Workshop workshop, Xy at)
    {
        var flourish = Burst(workshop.Table, at);
        // Order 2 sets the sparks apart from the stars, which Burst has already added with order
        // 1.
        flourish.Owner.Particles(Welding, order: 2);
        flourish.Owner.AutoClip("Jolt")
            .Move(workshop.Stand, Ease.Smooth, (0, (0, 0)), (0.1f, (0, 0.6f)), (0.22f, (0, -0.1f)), (0.32f, (0, 0)));
        return flourish;
    }

    /// <summary>Stars fly from that point of the vehicle.</summary>
    public static Flourish Unveiled(this Workshop workshop, Xy at) => Burst(workshop.Table, at, size: 1.5f);

    /// <summary>The pilot jumps for joy among stars.</summary>
    public static Flourish Cheer(this Workshop workshop)
    {
        var (flourish, bob) = (Burst(workshop.Rug, at: (0.5f, 5.5f), size: 0.85f), workshop.Pilot.Root);
        // The pilot starts squashed, is slim on the way up, lands at 0.4 s and is squashed again
        // at 0.42. The stretch outlasts the jump and is back at 1 by 0.55 s.
        flourish.Owner.AutoClip("Cheer")
            .Move(bob, Ease.Smooth, (0, (0, 0)), (0.06f, (0, 0)), (0.22f, (0, 1.3f)), (0.4f, (0, 0)))
            .Stretch(bob, Ease.Smooth,
                (0, (1.1f, 0.88f)), (0.18f, (0.95f, 1.06f)), (0.42f, (1.06f, 0.93f)), (0.55f, (1, 1)));
        return flourish;
    }

    private static Flourish Burst(SceneObject parent, Xy at, float size = 1)
    {
        var flourish = Begin(parent, "Bought", at);
        // The scale is set on the flourish's own object, so the ring, its child, is scaled too.
        flourish.Owner.Scaled(size).Particles(Stars, order: 1);
        var ring = flourish.Owner.Sprite("effects/ring", Depth.Particles);
        ring.Tint = Kit.GoldText;
        ring.Owner.AutoClip("Ring")
            .Grow(ring.Owner, Ease.Out, (0, 0.2f), (0.35f, 1.4f))
            .Fade(ring, (0.1f, 1), (0.35f, 0));
        return flourish;
    }

    private static Flourish Begin(SceneObject parent, string name, Xy at = default) =>
        parent.Child(name, at).Hidden().Add<Flourish>();
}
