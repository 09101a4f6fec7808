namespace Gorlux.Engine.Physics;

public enum BodyKind
{
    Dynamic,

    /// <summary>Moves at its velocity, and nothing pushes it.</summary>
    Kinematic,

    Static,
}
