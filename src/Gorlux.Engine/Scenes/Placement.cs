namespace Gorlux.Engine.Scenes;

/// <summary>Where an object stands: its place within its parent, and from that its place in the world.</summary>
public abstract class Placement : SceneThing
{
    private Vector2 _localPosition;
    private Vector2 _localScale = Vector2.One;
    private float _localRotation;
    private Matrix3x2 _toWorld;
    private Vector2 _scale;
    private float _rotation;
    private bool _isStale = true;

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Above is null ? value : Above.ToLocalPoint(value);
    }

    /// <summary>Degrees, counter-clockwise. It is not wrapped; see <see cref="Degrees.Signed"/>.</summary>
    public float Rotation
    {
        get => Fresh()._rotation;
        set => LocalRotation = Above is null ? value : (value - Above.Rotation) * Above.TurnSign;
    }

    /// <summary>Its own scale times those above it.</summary>
    public Vector2 Scale => Fresh()._scale;

    /// <summary>Its own x axis in the world, at length 1.</summary>
    public Vector2 Right => Degrees.Direction(Rotation);

    public ref readonly Matrix3x2 ToWorld => ref Fresh()._toWorld;

    internal Matrix3x2 ToParent
    {
        get
        {
            var (x, y) = (_localScale.X, _localScale.Y);
            var turn = _localRotation == 0 ? Vector2.UnitX : Degrees.Direction(_localRotation);
            return new Matrix3x2(turn.X * x, turn.Y * x, -turn.Y * y, turn.X * y, _localPosition.X, _localPosition.Y);
        }
    }

    private protected abstract Placement? Above { get; }

    /// <summary>Inside a mirrored object, turns go the other way.</summary>
    private float TurnSign => Scale.X * Scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorldPoint(Vector2 local) => Vector2.Transform(local, ToWorld);

    public Vector2 ToLocalPoint(Vector2 world)
    {
        // The translation is taken off first: far down the track, inverting it would cost most of the precision.
        var axes = ToWorld with { Translation = Vector2.Zero };
        return Matrix3x2.Invert(axes, out var inverse) ? Vector2.Transform(world - Position, inverse) : Vector2.Zero;
    }

    private protected abstract void PassOnMove();

    internal void MarkMoved()
    {
        if (_isStale) return;

        _isStale = true;
        PassOnMove();
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;

        field = value;
        MarkMoved();
    }

    private Placement Fresh()
    {
        if (_isStale) Recompute();
        return this;
    }

    private void Recompute()
    {
        _toWorld = ToParent;
        _rotation = _localRotation;
        _scale = _localScale;
        _isStale = false;
        if (Above is not { } above) return;

        _toWorld *= above.ToWorld;
        _rotation = above._rotation + _localRotation * above.TurnSign;
        _scale *= above._scale;
    }
}
