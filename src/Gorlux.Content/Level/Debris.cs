using ScrapsDynamicSettings = GameNode.ScrapsDynamicSettings;

namespace Gorlux.Content.Level;

/// <summary>
/// Every part of every drawing of a wreck is a piece of debris, named like its sprite and shaped as a box.
/// </summary>
public static class Debris
{
    public const string Collection = "Scraps";

    /// <summary>A corner of a picture is mostly empty, so the box is smaller than the picture.</summary>
    private const float SolidShare = 0.75f;

    /// <summary>Anything thinner could fall through the ground within one step.</summary>
    private const float ThinnestSide = 1.2f;

    private const string DazedPilot = "enemies/wrecks/pilots/dazed-";

    private static readonly string[] Folders = ["track/debris", "vehicles/wrecks", "enemies/wrecks", "bosses/wrecks"];

    public static void Register(Catalog catalog)
    {
        catalog.Collections[Collection] = () => new SpriteCollection(Collection, Folders.SelectMany(Pieces));
        catalog.Texts[ScrapsDynamicSettings.ResourceName] = () => XML.Serialize(Shapes());
    }

    /// <summary>The names of the pieces in a drawing, such as <c>enemies/wrecks/saucer</c>.</summary>
    public static List<string> Of(string drawing) =>
        [.. ResourceStore.Drawing(drawing).Parts.Select(part => part.Sprite).OfType<Sprite>().Select(NameOf)];

    private static IEnumerable<KeyValuePair<string, Sprite>> Pieces(string folder)
    {
        var sprites = ResourceStore.Collection(folder)!;
        return sprites.Names.Select((_, id) => KeyValuePair.Create(NameOf(sprites[id]), sprites[id]));
    }

    /// <summary>An invader thrown from his machine goes by the name that the machine asks for.</summary>
    private static string NameOf(Sprite piece) => piece.Name.StartsWith(DazedPilot, StringComparison.Ordinal)
        ? $"Dead_{piece.Name[DazedPilot.Length..]}_1"
        : piece.Name;

    private static ScrapsDynamicSettings Shapes()
    {
        var pieces = ResourceStore.Collection(Collection)!;
        return new() { list = [.. pieces.Names.Select((name, id) => Shape(name, pieces[id].UnitBounds))] };
    }

    private static GameNode.ScrapDynamic Shape(string name, Rect picture) => new()
    {
        name = name,
        collider = new()
        {
            colliderType = GameNode.Collider.Box,
            vertices = [picture.Centre, Vector2.Max(picture.Size * SolidShare, new Vector2(ThinnestSide))],
        },
    };
}
