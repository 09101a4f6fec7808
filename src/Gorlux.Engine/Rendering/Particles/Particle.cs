/*
 * Holds the state of one particle, which its emitter stores by value. The constructor rolls its
 * traits from the style, Advance moves and ages it, and Draw works out its look from the share of
 * its life spent.
 */
namespace Gorlux.Engine.Rendering;

/// <summary>One particle, in world space.</summary>
internal struct Particle
{
    /// <summary>
    /// Apart from <see cref="Dice"/>, so that a change to an effect does not change how a seed plays.
    /// </summary>
    private static readonly GameLocal<Random> Chance = new(() => new Random(Stage.Current.Host.Seed));

    private readonly float _life;
    private readonly float _scale;
    private readonly float _spin;
    private readonly int _sprite;
    private Vector2 _velocity;
    private float _rotation;
    private float _age;

    public Particle(ParticleStyle style, Vector2 origin, float facing, float size)
    {
        var chance = Chance.Value;
        // An even draw of the distance, not of the area, crowds births towards the centre.
        Position = origin + Degrees.Direction(Draw((0, 360))) * Draw((0, style.Scatter)) * size;
        _velocity = Degrees.Direction(facing + Draw(style.Direction)) * Draw(style.Speed) * size;
        (_life, _scale) = (Draw(style.Life), Draw(style.Scale) * size);
        (_rotation, _spin) = (Draw(style.Rotation), Draw(style.Spin));
        _sprite = chance.Next(style.Sprites.Length);

        float Draw((float Min, float Max) range) => float.Lerp(range.Min, range.Max, chance.NextSingle());
    }

    public Vector2 Position { get; private set; }

    /// <summary>False once it has died.</summary>
    public bool Advance(ParticleStyle style, float seconds)
    {
        // The factor stops at 0, or a long step would reverse the motion: drag 3 over 0.5 seconds
        // gives -0.5.
        _velocity = _velocity * Math.Max(0, 1 - style.Drag * seconds) + style.Gravity * seconds;
        Position += _velocity * seconds;
        _rotation += _spin * seconds;
        _age += seconds;
        return _age < _life;
    }

    public readonly void Draw(ParticleStyle style, DrawList list, Camera camera)
    {
        var share = _age / _life;
        // The emitter drops a particle once its age reaches its life, so the share stays below 1
        // and the index in range: 0.6 of 4 sprites gives 2.
        var sprite = style.Sprites[style.IsFlipBook ? (int)(share * style.Sprites.Length) : _sprite];
        var tint = style.EndTint is { } end ? Rgba.Blend(style.Tint, end, share) : style.Tint;
        var color = tint.WithAlpha(tint.A * (style.AlphaOverLife?.Evaluate(share) ?? 1)).Pack(style.Glows);
        var axis = Degrees.Direction(style.FacesMotion ? Degrees.Of(_velocity) : _rotation)
            * _scale * (style.ScaleOverLife?.Evaluate(share) ?? 1);
        // The second row is the axis turned by 90 degrees, so the sprite turns and scales without
        // shear.
        var toWorld = new Matrix3x2(axis.X, axis.Y, -axis.Y, axis.X, Position.X, Position.Y);
        list.AddQuad(sprite.Texture, sprite.UnitBounds, sprite.Uv, camera.ToScreen(toWorld), color);
    }
}
