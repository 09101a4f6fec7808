namespace Gorlux.Engine.Rendering;

/// <summary>
/// What one draw call covers: a run of the indices with a texture or, without one, a run of the glyphs.
/// </summary>
public readonly record struct Batch(Texture? Texture, Rect Clip, int First, int Count);
