/*
 * Stores the set as bits, so that a layer with index 3 becomes 1 << 3 = 8; All sets bits 0 to 30,
 * one for each possible layer.
 */
namespace Gorlux.Engine.Scenes;

/// <summary>A set of layers, written <c>ground | car</c>.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(int.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1 << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Has(Layer layer) => (Bits & 1 << layer.Index) != 0;
}
