namespace Gorlux.Content.Building;

/// <summary>The objects built from a drawing's parts, by the parts' names.</summary>
public sealed class Figure
{
    private readonly Dictionary<string, SceneObject> _parts = [];

    /// <param name="pixelsPerUnit">Art pixels to one unit of the space that <paramref name="root"/> lives in.</param>
    /// <param name="show">Puts a part's sprite on its object. It is called in painting order.</param>
    public Figure(SceneObject root, string drawing, float pixelsPerUnit, Action<SceneObject, Sprite> show)
    {
        (Root, Name) = (root, drawing);
        var parts = ResourceStore.Drawing(drawing).Parts;
        foreach (var part in parts)
        {
            var parent = part.Parent < 0 ? root : _parts[parts[part.Parent].Name];
            _parts[part.Name] = parent.Child(part.Name, part.Offset / pixelsPerUnit);
        }

        foreach (var part in parts.OrderBy(part => part.Order))
        {
            if (part.Sprite is not null) show(_parts[part.Name], part.Sprite);
        }
    }

    public SceneObject Root { get; }
    public string Name { get; }

    public SceneObject this[string part] =>
        _parts.GetValueOrDefault(part) ?? throw new KeyNotFoundException($"{Name} has no part \"{part}\".");

    /// <summary>
    /// Builds the parts under <paramref name="root"/>. They share one order, within which they are painted as drawn,
    /// so that two figures never cut through each other.
    /// </summary>
    public static Figure InWorld(SceneObject root, string drawing, string layer = Depth.Default, int order = 0) =>
        new(root, drawing, Sprite.PixelsPerUnit, (part, sprite) =>
            part.Add(new SpriteRenderer { Sprite = sprite, SortingLayer = layer, Order = order }));

    public bool Has(string part) => _parts.ContainsKey(part);

    public SpriteRenderer Renderer(string part) => this[part].Get<SpriteRenderer>();

    public Sprite[] Looks(string part) => ResourceStore.Looks($"{Name}/{part}");

    /// <summary>Flips a part through its looks, round and round.</summary>
    public FrameAnimator Flicker(string part, float framesPerSecond) =>
        this[part].Flicker($"{Name}/{part}", framesPerSecond);
}
