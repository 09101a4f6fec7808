using Gorlux.Combat;

namespace Gorlux.Content.Enemies;

/// <summary>Motions that several enemies share. Each fills the length of its clip.</summary>
internal static class Gaits
{
    /// <summary>One stride of a leg with a knee, whose foot stays level.</summary>
    /// <param name="side">What follows "leg-", "shin-" and "foot-" in the names of its parts.</param>
    public static Clip Stride(this Clip clip, EnemyRig rig, string side, float degrees, float phase) => clip
        .Swing(rig[$"leg-{side}"], degrees, phase: phase)
        .Swing(rig[$"shin-{side}"], degrees, phase: phase + 0.25f)
        .Swing(rig[$"foot-{side}"], degrees * MathF.Sqrt(2), phase: phase + 0.625f);

    /// <summary>Runs the track and spins its wheels; to the right below 0.</summary>
    public static Clip Crawl(this Clip clip, EnemyRig rig, int wheels, int turns)
    {
        rig.Figure.Flicker("track", 14);
        for (var i = 1; i <= wheels; i++) clip.Spin(rig[$"wheel-{i}"], turns);
        return clip;
    }

    public static Clip Throb(this Clip clip, EnemyRig rig, string lamp) =>
        clip.Fade(rig.Figure.Renderer(lamp), (0, 1), (clip.Length / 2, 0.45f), (clip.Length, 1));

    /// <summary>Shows one of the three invaders that the drawing has for a crew, with wagging antennae.</summary>
    public static Clip Crew(this Clip clip, EnemyRig rig)
    {
        for (var i = 1; i <= 3; i++)
        {
            rig[$"crew-{i}"].Name = $"{i}";
            clip.Swing(rig[$"antennae-{i}"], 9, phase: 0.2f);
        }

        return clip.Swing(rig["crew"].Add<PilotsScript>().Owner, 4);
    }

    /// <summary>Puffs that rise from an exhaust or a fire, or dust that is kicked up.</summary>
    public static ParticleEmitter Puffs(this SceneObject part, string sprite, Xy at, float rate, float size = 1) =>
        part.Particles(
            new ParticleStyle(ResourceStore.Looks(sprite))
            {
                Rate = rate,
                Life = (0.4f, 0.7f),
                Scatter = 0.6f,
                Direction = (60, 120),
                Speed = (3, 8),
                Rotation = (0, 360),
                Scale = (0.6f * size, size),
                ScaleOverLife = new Curve(Ease.Out, (0, 0.4f), (1, 1.2f)),
                AlphaOverLife = new Curve(Ease.In, (0, 0.8f), (1, 0)),
            },
            order: -1, at, Depth.Enemies);
}
