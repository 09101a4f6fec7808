namespace Gorlux.Engine.Physics;

/// <summary>
/// A game's gravity, and which of its layers collide. At first only the default layer does, with itself.
/// </summary>
public sealed class PhysicsRules
{
    private readonly int[] _partners = new int[sizeof(int) * 8];

    public PhysicsRules() => Collide(Layer.Default, Layer.Default);

    public Vector2 Gravity { get; set; } = new(0, -10);

    /// <summary>Lets <paramref name="layer"/> and each of <paramref name="others"/> touch, triggers included.</summary>
    public void Collide(Layer layer, LayerMask others)
    {
        _partners[layer.Index] |= others.Bits;
        for (var index = 0; index < _partners.Length; index++)
        {
            if ((others.Bits & 1 << index) != 0) _partners[index] |= 1 << layer.Index;
        }
    }

    internal LayerMask PartnersOf(Layer layer) => new(_partners[layer.Index]);
}
