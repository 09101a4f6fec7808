namespace Gorlux.Engine.Rendering;

/// <summary>One character, laid out by the engine, for the host to draw as sharply as its window allows.</summary>
/// <param name="EmToScreen">From the glyph's own space: the origin on the baseline, y upward, one unit an em.</param>
/// <param name="Color">See <see cref="Rgba.Pack"/>.</param>
/// <param name="Spread">
/// How far its shape is grown all round, in ems. An outline is a grown glyph under a plain one.
/// </param>
public readonly record struct Glyph(int CodePoint, Matrix3x2 EmToScreen, uint Color, float Spread = 0);
