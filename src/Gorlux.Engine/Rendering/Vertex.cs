using System.Runtime.InteropServices;

namespace Gorlux.Engine.Rendering;

/// <param name="Position">On the <see cref="Screen"/>.</param>
/// <param name="Color">See <see cref="Rgba.Pack"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);
