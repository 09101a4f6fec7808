using System.Runtime.InteropServices;

namespace Gorlux.Engine.Physics;

/// <summary>A collider given by its points. A point that repeats the one before it is dropped.</summary>
public abstract class OutlineCollider : Collider
{
    private readonly List<Vector2> _points = [];

    /// <summary>Setting them takes a copy.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            if (_points.SequenceEqual(value)) return;

            _points.Clear();
            _points.AddRange(value);
            Reshape();
        }
    }

    private protected Native.Common.Vertices Outline(in Matrix3x2 toBody) =>
        Shapes.Outline(CollectionsMarshal.AsSpan(_points), toBody);
}
