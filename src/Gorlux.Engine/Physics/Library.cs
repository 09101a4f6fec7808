global using Native = nkast.Aether.Physics2D;

namespace Gorlux.Engine.Physics;

/// <summary>Carries values across to the physics library and back.</summary>
internal static class Library
{
    public static Native.Common.Vector2 ToNative(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToOurs(this Native.Common.Vector2 vector) => new(vector.X, vector.Y);
}
