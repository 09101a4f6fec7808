namespace Gorlux.Engine.Rendering;

/// <summary>Sprites that data can refer to by a name or by a number.</summary>
public sealed class SpriteCollection(string name, IEnumerable<KeyValuePair<string, Sprite>> sprites) : IAsset
{
    private readonly OrderedDictionary<string, Sprite> _sprites = new(sprites);

    public string Name => name;
    public IReadOnlyList<string> Names => _sprites.Keys;

    public Sprite this[int id] => _sprites.GetAt(id).Value;

    /// <summary>The number of the sprite of that name, or -1.</summary>
    public int IdOf(string spriteName) => _sprites.IndexOf(spriteName);
}
