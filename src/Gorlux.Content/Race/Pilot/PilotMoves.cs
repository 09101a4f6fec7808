/*
 * Keys the pilot's poses into eight clips and joins them in one animator. Animate picks the seated
 * pose, adds each clip as a state and then adds the ways between the states. PilotPose.Clip turns
 * a list of poses into a clip, so each key sets the whole body; the gun arm is keyed apart, in the
 * two endings. The ways read or consume PilotCues, and those values steer him from state to state.
 */
using Gorlux.Race;
using static Gorlux.Content.Race.PilotPose;

namespace Gorlux.Content.Race;

/// <summary>The pilot's clips, and the ways between them.</summary>
public static class PilotMoves
{
    public const string Sit = "Sit", Out = "Out", In = "In", Run = "Run", Jump = "Jump", Reload = "Reload";
    public const string Defeat = "Defeat", LastLaugh = "LastLaugh";

    private const float StrideSeconds = 0.4f;
    /// <summary>
    /// Twelve keys in 0.4 seconds stand a thirtieth of a second apart, so that straight lines
    /// between them follow the sines of Stride closely.
    /// </summary>
    private const int KeysInAStride = 12;

    private static readonly PilotPose InCockpit = new()
    {
        Near = (88, -12, 0),
        Far = (92, -10, 0),
        FreeArm = 70,
        Torso = 3,
    };

    private static readonly PilotPose Astride = new()
    {
        Near = (68, -72, 8),
        Far = (60, -70, 8),
        FreeArm = 80,
        Torso = -7,
    };

    private static readonly PilotPose Tucked = new()
    {
        Near = (100, -125, -10),
        Far = (85, -120, -10),
        Torso = -20,
        Head = -12,
        FreeArm = 40,
        Face = Faces.Shout,
    };

    /// <summary>
    /// Out ends in this pose, while In, Jump, Defeat and LastLaugh begin with it, so a change here
    /// moves the first or last key of five clips.
    /// </summary>
    private static readonly PilotPose Leaping = new()
    {
        Near = (75, -70, 10),
        Far = (-35, -60, -25),
        Torso = -4,
        Head = 8,
        FreeArm = -75,
        Face = Faces.Shout,
    };

    /// <param name="astride">He rides on top of his vehicle, with his legs in view.</param>
    public static Animator Animate(Figure bob, bool astride)
    {
        // Out starts from this pose, In ends in it and Sit returns to it, so the three join
        // without a jerk.
        var seated = astride ? Astride : InCockpit;
        var animator = bob.Root.Add<Animator>();
        Clip[] clips =
        [
            Sitting(bob, seated), JumpingOut(bob, seated), ClimbingIn(bob, seated), Running(bob), Jumping(bob),
            Reloading(bob), KnockedFlat(bob), Celebrating(bob),
        ];
        foreach (var clip in clips) animator.AddState(clip);
        animator.Transitions.AddRange(Ways());
        return animator;
    }

    /// <summary>
    /// A null source ties a way to no one state. IsAlive bars Out and In during a death, and
    /// DeathType picks one of the two endings, so these four never compete over it. No way leaves
    /// the endings by name: he stays down until Death is false and Out or In is cued. Jump is read
    /// and not consumed, so it must stay true for the whole flight.
    /// </summary>
    private static Transition[] Ways() =>
    [
        new(null, Defeat) { When = static a => a.GetBool(PilotCues.Death) && !a.GetBool(PilotCues.DeathType) },
        new(null, LastLaugh) { When = static a => a.GetBool(PilotCues.Death) && a.GetBool(PilotCues.DeathType) },
        new(null, Out) { Consumes = PilotCues.Out, When = IsAlive, FadeSeconds = 0 },
        new(null, In) { Consumes = PilotCues.In, When = IsAlive, FadeSeconds = 0 },
        new(In, Sit) { AtEnd = true },
        new(Out, Run) { AtEnd = true },
        new(Run, Reload) { Consumes = PilotCues.Recharge },
        new(Jump, Reload) { Consumes = PilotCues.Recharge },
        new(Reload, Run) { AtEnd = true },
        new(Run, Jump) { When = IsInTheAir },
        new(Reload, Jump) { When = IsInTheAir },
        new(Jump, Run) { When = static a => !IsInTheAir(a) },
    ];

    private static bool IsAlive(Animator animator) => !animator.GetBool(PilotCues.Death);

    private static bool IsInTheAir(Animator animator) => animator.GetBool(PilotCues.Jump);

    private static Clip Sitting(Figure bob, PilotPose seated)
    {
        // Only hips and head move, so the legs keep their place. The last key equals the first,
        // which closes the loop at 2.4 seconds.
        var nodding = seated with { Shift = (0, 0.1f), Head = 3 };
        return Clip(bob, Sit, Ease.Smooth,
            (0, seated), (0.4f, nodding), (0.8f, seated), (1.2f, nodding), (1.6f, seated), (2, nodding),
            (2.25f, seated with { Face = Faces.Blink }), (2.4f, seated)).Looping(2.4f);
    }

    /// <summary>
    /// Tumble runs from 0 to -360, one full clockwise turn, so he is upright again when the clip's
    /// end leads to Run.
    /// </summary>
    private static Clip JumpingOut(Figure bob, PilotPose seated) => Clip(bob, Out, Ease.Linear,
        (0, seated with { Face = Faces.Shout }),
        (0.12f, Tucked with { Shift = (0, 2.4f), Tumble = -70 }),
        (0.28f, Tucked with { Shift = (0, 3.8f), Tumble = -180 }),
        (0.44f, Tucked with { Shift = (0, 2.8f), Tumble = -290 }),
        (0.6f, Leaping with { Tumble = -360 }));

    /// <summary>His body is on the seat at once, so the clip begins back where he stood.</summary>
    private static Clip ClimbingIn(Figure bob, PilotPose seated) => Clip(bob, In, Ease.Smooth,
        (0, Leaping with { Shift = (-3, -3) }),
        (0.2f, Tucked with { Shift = (-1, 3), Face = Faces.Triumph }),
        (0.4f, seated with { Shift = (0, -0.4f), Face = Faces.Triumph }),
        (0.7f, seated));

    private static Clip Running(Figure bob) =>
        Clip(bob, Run, Ease.Linear, Strides(1, (pose, _) => pose)).Looping(StrideSeconds);

    /// <summary>
    /// Two strides give 25 keys over 0.8 seconds. The gun turns fastest at first: halfway, the sine
    /// is 0.71 and the blend 0.65, so it has already turned some 464 of its 720 degrees. It ends on
    /// whole turns, pointing as it did at the start.
    /// </summary>
    private static Clip Reloading(Figure bob) => Clip(bob, Reload, Ease.Linear, Strides(2, (pose, share) =>
        pose with { Gun = 720 * float.Lerp(share, MathF.Sin(share * MathF.PI / 2), 0.7f), Head = -10, FreeArm = 75 }));

    private static Clip Jumping(Figure bob) => Clip(bob, Jump, Ease.Smooth,
        (0, Leaping),
        (0.5f, Leaping with { Near = (90, -105, 0), Far = (20, -110, -20), FreeArm = -110 }),
        (1, Leaping with { Near = (45, -25, 15), Far = (-10, -45, 0), FreeArm = -130, Head = -6 }));

    private static Clip KnockedFlat(Figure bob)
    {
        var flat = new PilotPose
        {
            Shift = (-1.5f, -1.1f),
            Tumble = 82,
            Head = -14,
            Near = (30, -50, 0),
            Far = (5, -5, 0),
            FreeArm = -100,
            Gun = -40,
            Face = Faces.KnockedOut,
        };
        return Clip(bob, Defeat, Ease.Smooth,
                (0, Leaping),
                (0.25f, Leaping with { Shift = (-0.8f, 2.2f), Tumble = 50 }),
                (0.55f, flat with { Near = (85, -10, 0), Far = (65, -20, 0) }),
                (0.72f, flat with { Shift = (-1.5f, -0.6f), Near = (60, -20, 0), Far = (40, -10, 0) }),
                (0.95f, flat))
            .Turn(bob["gun-arm"], Ease.Smooth, (0, 0), (0.5f, 40), (0.95f, -65));
    }

    /// <summary>Down, but further than ever before: he lands on his seat and throws his gun arm up.</summary>
    private static Clip Celebrating(Figure bob)
    {
        // 375 is a full turn and 15 degrees more. Tumble climbs through 0, 110, 250 and 375, so he
        // keeps turning one way; 15 alone would wind him back from 250.
        var dazed = new PilotPose
        {
            Shift = (-1, -1.6f),
            Tumble = 375,
            Near = (72, -4, 10),
            Far = (90, -35, 10),
            Head = -16,
            Face = Faces.KnockedOut,
        };
        var proud = dazed with { Head = 10, Torso = 6, FreeArm = -120, Face = Faces.Triumph };
        return Clip(bob, LastLaugh, Ease.Linear,
                (0, Leaping),
                (0.18f, Tucked with { Shift = (-0.3f, 2.6f), Tumble = 110 }),
                (0.4f, Tucked with { Shift = (-0.7f, 2.6f), Tumble = 250 }),
                (0.62f, dazed), (1.1f, dazed), (1.25f, proud))
            .Turn(bob["gun-arm"], Ease.Overshoot, (0, 0), (0.62f, -45), (1.1f, -45), (1.35f, 28));
    }

    /// <param name="change">Gets each key with its share of the clip.</param>
    private static (float, PilotPose)[] Strides(int count, Func<PilotPose, float, PilotPose> change) =>
    [
        .. Enumerable.Range(0, count * KeysInAStride + 1)
            .Select(key => (float)key / KeysInAStride)
            .Select(strides => (strides * StrideSeconds, change(Stride(strides * MathF.Tau), strides / count))),
    ];

    /// <summary>
    /// One stride takes the phase from 0 to tau. The doubled phase lifts the hips once for each
    /// leg, from -0.2 at phase 0 to 0.52 a quarter stride later. The far leg is half a stride away:
    /// with the near thigh at 86 degrees, the far one is at -46.
    /// </summary>
    private static PilotPose Stride(float phase) => new()
    {
        Shift = (0, 0.16f - 0.36f * MathF.Cos(2 * phase)),
        Tumble = -7,
        Torso = -9 - 4 * MathF.Cos(2 * phase - 0.6f),
        Head = 11 - 5 * MathF.Sin(2 * phase),
        FreeArm = 78 * MathF.Sin(phase),
        Near = StridingLeg(phase),
        Far = StridingLeg(phase + MathF.PI),
    };

    /// <summary>The knee folds while the leg swings forward, and is straight while it pushes.</summary>
    private static (float, float, float) StridingLeg(float phase) =>
        (20 + 66 * MathF.Sin(phase), -58 - 54 * MathF.Cos(phase + 0.7f), 22 * MathF.Sin(phase) - 4);
}
