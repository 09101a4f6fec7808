/*
 * Keeps one instance per name in a static table, whose count becomes the index of the next new
 * layer. Default comes first and gets 0; the 31st layer gets 30, which leaves the sign bit of a
 * LayerMask unused.
 */
namespace Gorlux.Engine.Scenes;

/// <summary>A named physics layer. Each name gets its bit when it is first used; there are 31.</summary>
public sealed class Layer : IAsset
{
    private const int MostLayers = 31;

    /// <summary>
    /// Must stay declared above Default, whose initializer calls Named and so needs this table.
    /// </summary>
    private static readonly Dictionary<string, Layer> Known = [];

    private Layer(string name, int index) => (Name, Index) = (name, index);

    public static Layer Default { get; } = Named("Default");

    public string Name { get; }
    public int Index { get; }

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;

    public static Layer Named(string name)
    {
        lock (Known)
        {
            if (Known.TryGetValue(name, out var layer)) return layer;
            if (Known.Count == MostLayers) throw new InvalidOperationException($"No room for the layer {name}.");

            return Known[name] = new Layer(name, Known.Count);
        }
    }

    public override string ToString() => Name;
}
