namespace Gorlux.Engine.Rendering;

/// <summary>A drawing made of parts that move, a parent always before its children.</summary>
public sealed record Drawing(string Name, IReadOnlyList<Drawing.Part> Parts) : IAsset
{
    /// <param name="Parent">Index of the part that holds this one, or -1.</param>
    /// <param name="Offset">Its pivot from its parent's, in art pixels with y upward.</param>
    /// <param name="Order">Its place in the painting order of the whole drawing.</param>
    /// <param name="Sprite">None for a part that only marks a point.</param>
    public sealed record Part(string Name, int Parent, Vector2 Offset, int Order, Sprite? Sprite);
}
