/*
 * Gives the raptor an animator with four looping clips and the ways between them. Move builds all
 * four from the same swings and varies the stride and the angles about which the joints swing. The
 * ways read Landed, VelocityY and Speed, so the animator follows the raptor's motion and needs no
 * cues.
 */
using Gorlux.Race;

namespace Gorlux.Content.Race;

/// <summary>The raptor's clips: it breathes, runs as fast as it travels, springs and reaches for the ground.</summary>
public static class RaptorMoves
{
    private const string Stand = "Stand", Run = "Run", Rise = "Rise", Fall = "Fall";

    /// <summary>The ground that it covers in one stride of both legs.</summary>
    private const float StrideLength = 17;

    private const float Walking = 2;

    public static Animator Animate(Figure raptor)
    {
        var animator = raptor.Root.Add<Animator>();
        animator.AddState(Move(raptor, Stand, 2.4f, stride: 0, near: default, far: default, neck: 0, jaw: -4));
        animator.AddState(Move(raptor, Run, 1, stride: 1, near: (4, -16, 6), far: (-8, -16, 6), neck: -14, jaw: -9));
        animator.AddState(
            Move(raptor, Rise, 0.6f, stride: 0, near: (-62, 30, -45), far: (-45, 15, -40), neck: 6, jaw: -26));
        animator.AddState(
            Move(raptor, Fall, 0.6f, stride: 0, near: (48, -10, -15), far: (22, -25, 5), neck: -18, jaw: -14));
        // Run is one second long and holds one stride, so the factor turns speed into strides a
        // second: at speed 34 it is 34 / 17 = 2. Another clip length would make the feet slide.
        animator.Pace(Run, Raptor.Speed, 1 / StrideLength);
        // The conditions split each case in two, so that one way at a time applies. In the air, a
        // VelocityY of exactly 0 counts as falling; on the ground, a Speed of exactly 2 counts as
        // standing.
        animator.Transitions.AddRange(
        [
            new(null, Rise) { When = static a => !a.GetBool(Raptor.Landed) && a.GetFloat(Raptor.VelocityY) > 0 },
            new(null, Fall)
            {
                When = static a => !a.GetBool(Raptor.Landed) && a.GetFloat(Raptor.VelocityY) <= 0,
                FadeSeconds = 0.3f,
            },
            new(null, Run) { When = static a => a.GetBool(Raptor.Landed) && a.GetFloat(Raptor.Speed) > Walking },
            new(null, Stand) { When = static a => a.GetBool(Raptor.Landed) && a.GetFloat(Raptor.Speed) <= Walking },
        ]);
        return animator;
    }

    /// <summary>A loop in which every joint swings about the given turn.</summary>
    /// <param name="stride">How far the legs swing: 1 at a run.</param>
    private static Clip Move(
        Figure raptor, string name, float seconds, float stride, (float, float, float) near, (float, float, float) far,
        float neck, float jaw)
    {
        // The head turns against the neck: with the neck at -14 the head swings about 11.2, which
        // keeps its gaze nearly level.
        var clip = new Clip(name).Looping(seconds)
            .Bob(raptor["hull"], (0, 0.06f + 0.14f * stride), times: 2, phase: 0.75f)
            .Swing(raptor["neck"], 3, times: 2, around: neck)
            .Swing(raptor["head"], 3, times: 2, phase: 0.4f, around: -neck * 0.8f)
            .Swing(raptor["jaw"], 4, around: jaw)
            .Swing(raptor["arm"], 8 + 14 * stride, phase: 0.5f)
            .Swing(raptor["tail"], 5, times: 2, phase: 0.2f)
            .Swing(raptor["tail-tip"], 9, times: 2);
        Leg("near", near, phase: 0);
        // Half a cycle from the near leg, so that the legs alternate.
        Leg("far", far, phase: 0.5f);
        return clip;

        // With a stride of 0 the swings vanish and the leg holds its given angles, as in Rise and
        // Fall.
        void Leg(string side, (float Thigh, float Shin, float Foot) around, float phase) => clip
            .Swing(raptor[$"thigh-{side}"], 52 * stride, phase: phase, around: around.Thigh)
            .Swing(raptor[$"shin-{side}"], 34 * stride, phase: phase - 0.2f, around: around.Shin)
            .Swing(raptor[$"foot-{side}"], 26 * stride, phase: phase + 0.35f, around: around.Foot);
    }
}
