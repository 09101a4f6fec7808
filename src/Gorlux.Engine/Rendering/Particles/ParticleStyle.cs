namespace Gorlux.Engine.Rendering;

/// <summary>
/// How an emitter's particles are born, move and look. A pair is a range that each particle draws from.
/// </summary>
/// <param name="Sprites">Each particle takes one of them, or flips through all with <see cref="IsFlipBook"/>.</param>
public sealed record ParticleStyle(params Sprite[] Sprites) : IAsset
{
    public bool IsFlipBook { get; init; }

    /// <summary>Born at once, <see cref="Delay"/> seconds after the emitter is enabled.</summary>
    public int Burst { get; init; }

    public float Delay { get; init; }

    /// <summary>Born in each second while the emitter emits.</summary>
    public float Rate { get; init; }

    /// <summary>The radius around the emitter within which they are born.</summary>
    public float Scatter { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);

    /// <summary>Degrees from the emitter's own x axis.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Speed { get; init; }
    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that one loses in a second, as a rate: 3 stops it in about a second.</summary>
    public float Drag { get; init; }

    public (float Min, float Max) Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Turns each one's x axis along its path, as for sparks.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>1 is the size at which the sprite was drawn.</summary>
    public (float Min, float Max) Scale { get; init; } = (1, 1);

    public Curve? ScaleOverLife { get; init; }
    public Curve? AlphaOverLife { get; init; }
    public Rgba Tint { get; init; } = Rgba.White;

    /// <summary>The tint that it has blended to when it dies.</summary>
    public Rgba? EndTint { get; init; }

    public bool Glows { get; init; }

    /// <summary>
    /// Those in the air live on when their emitter is switched off, like the trail of a rocket that hit.
    /// </summary>
    public bool Lingers { get; init; }
}
