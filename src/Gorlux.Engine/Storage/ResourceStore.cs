namespace Gorlux.Engine.Storage;

/// <summary>
/// The game's resources by name. What data may ask for is null when it is missing; art and sound, which only code
/// asks for, throw.
/// </summary>
public static class ResourceStore
{
    private static readonly GameLocal<Dictionary<string, SceneObject>> Templates = new(() => []);
    private static readonly GameLocal<Dictionary<string, object>> SettingsAssets = new(() => []);
    private static readonly GameLocal<Dictionary<string, SpriteCollection?>> Collections = new(() => []);

    private static Catalog Catalog => Stage.Current.Catalog;
    private static BakedAssets Assets => Stage.Current.Host.Assets;

    /// <summary>An object that never wakes, to be cloned.</summary>
    public static SceneObject? Template(string name)
    {
        if (Templates.Value.TryGetValue(name, out var template)) return template;
        if (!Catalog.Templates.TryGetValue(name, out var build)) return null;

        template = Stage.Current.Tree.BuildTemplate(build);
        template.Name = name;
        return Templates.Value[name] = template;
    }

    /// <summary>Whether there is a template of that name, without making it.</summary>
    public static bool HasTemplate(string name) => Catalog.Templates.ContainsKey(name);

    /// <summary>Clones a template that must be there.</summary>
    public static SceneObject Clone(string template, SceneObject? parent = null, bool? active = null) =>
        (Template(template) ?? throw Missing("template", template)).Clone(parent, active);

    /// <summary>A settings asset, made once for each game; null also when it is of another type.</summary>
    public static T? Settings<T>(string name) where T : class
    {
        if (SettingsAssets.Value.TryGetValue(name, out var asset)) return asset as T;

        return Catalog.Settings.TryGetValue(name, out var make) ? (SettingsAssets.Value[name] = make()) as T : null;
    }

    public static string? Text(string name)
    {
        if (Catalog.Texts.TryGetValue(name, out var make)) return make();

        return Assets.TextFiles.TryGetValue(name, out var file) ? File.ReadAllText(file) : null;
    }

    /// <summary>The names of the baked text resources in a folder, in order.</summary>
    public static IEnumerable<string> TextsIn(string folder) => Assets.TextFiles.Keys
        .Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    public static Sprite Sprite(string name) => Assets.Sprites.GetValueOrDefault(name) ?? throw Missing("sprite", name);

    /// <summary>The looks of a part or a file: the sprites <c>name.0</c>, <c>name.1</c> and so on.</summary>
    public static Sprite[] Looks(string name)
    {
        var looks = new List<Sprite>();
        while (Assets.Sprites.TryGetValue($"{name}.{looks.Count}", out var look)) looks.Add(look);
        return looks.Count > 0 ? [.. looks] : throw Missing("sprite with looks", name);
    }

    public static Drawing Drawing(string name) =>
        Assets.Drawings.GetValueOrDefault(name) ?? throw Missing("drawing with parts", name);

    /// <summary>A collection of the catalog, or else the sprites under that folder, named from there on.</summary>
    public static SpriteCollection? Collection(string name)
    {
        if (Collections.Value.TryGetValue(name, out var collection)) return collection;

        return Collections.Value[name] = Catalog.Collections.TryGetValue(name, out var make) ? make() : Folder(name);
    }

    public static SoundClip[] SoundVariants(string name) => Assets.SoundVariants(name);

    private static SpriteCollection? Folder(string name)
    {
        var prefix = name + "/";
        var sprites = Assets.Sprites.Values
            .Where(sprite => sprite.Name.StartsWith(prefix, StringComparison.Ordinal))
            .OrderBy(sprite => sprite.Name, StringComparer.Ordinal)
            .Select(sprite => KeyValuePair.Create(sprite.Name[prefix.Length..], sprite))
            .ToList();
        return sprites.Count > 0 ? new SpriteCollection(name, sprites) : null;
    }

    private static KeyNotFoundException Missing(string kind, string name) => new($"There is no {kind} \"{name}\".");
}
