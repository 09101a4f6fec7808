using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gorlux.Engine.Storage;

/// <summary>
/// What the bake made of the drawings. Lengths are in art pixels with y upward, except where they are said to be
/// texels, which count from the top left of their texture.
/// </summary>
public sealed record ArtIndex(ArtIndex.Page[] Pages, ArtIndex.Cut[] Sprites, ArtIndex.Figure[] Drawings)
{
    public const string FileName = "art/index.json";

    /// <summary>Left, top, width and height; or four borders.</summary>
    private const int RectValues = 4;

    /// <summary>Larger than any device takes, and than the bake makes.</summary>
    private const int LargestSide = 16384;

    /// <exception cref="JsonException">It is not JSON, or not of this form.</exception>
    /// <exception cref="InvalidDataException">It is JSON of this form, but its parts do not fit together.</exception>
    /// <param name="isWhole">
    /// False for one set of a bake that is still joining them: a drawing that failed to bake has left its sprites out,
    /// and the bake has said so already.
    /// </param>
    public static ArtIndex Read(Stream stream, bool isWhole = true)
    {
        var index = JsonSerializer.Deserialize(stream, ArtIndexJson.Default.ArtIndex);
        return isWhole && index?.Fault() is { } fault ? throw new InvalidDataException(fault)
            : index ?? throw new InvalidDataException("it is empty");
    }

    public void Write(Stream stream) => JsonSerializer.Serialize(stream, this, ArtIndexJson.Default.ArtIndex);

    /// <summary>
    /// What would make the game fail on it later, far from the cause. JSON leaves out what it lacks as null, so
    /// whatever the types promise is checked too.
    /// </summary>
    private string? Fault()
    {
        if (Pages is null || Sprites is null || Drawings is null) return "it lacks its pages, sprites or drawings";
        if (Pages.Length == 0 || Sprites.Length == 0) return "it names no pictures";
        if (Array.FindIndex(Pages, page => !IsWhole(page)) is var broken and >= 0) return $"page {broken} is not whole";

        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var cut in Sprites)
        {
            if (cut is not { Name: not null, Texels.Length: RectValues, Bounds.Length: RectValues }
                || cut.Slice is { Length: not RectValues })
            {
                return $"the sprite {cut?.Name} is not whole";
            }

            if ((uint)cut.Page >= Pages.Length) return $"the sprite {cut.Name} is on page {cut.Page} of {Pages.Length}";
            names.Add(cut.Name);
        }

        foreach (var figure in Drawings)
        {
            if (figure is not { Name: not null, Parts: not null }) return "a drawing is not whole";

            for (var i = 0; i < figure.Parts.Length; i++)
            {
                if (figure.Parts[i] is not { Name: not null } part || part.Parent < -1 || part.Parent >= i)
                {
                    return $"the drawing {figure.Name} has its parts out of order";
                }

                if (part.Sprite is not null && !names.Contains(part.Sprite))
                {
                    return $"the drawing {figure.Name} shows the sprite {part.Sprite}, which it lacks";
                }
            }
        }

        return null;
    }

    private static bool IsWhole(Page? page) =>
        page is { File.Length: > 0, Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide }
        && (page.Reduced is null || IsWhole(page.Reduced));

    /// <summary>
    /// One texture. <paramref name="File"/> counts from the baked folder, and is a <see cref="TextureFile"/>.
    /// </summary>
    /// <param name="Reduced">See <see cref="Texture.Reduced"/>.</param>
    public sealed record Page(
        string File, int Width, int Height, bool RepeatsAcross, bool RepeatsDown, Page? Reduced = null);

    /// <param name="Texels">Left, top, width and height on the page.</param>
    /// <param name="Bounds">Left, bottom, width and height around the pivot.</param>
    /// <param name="Slice">Left, top, right and bottom border of a nine-slice sprite.</param>
    public sealed record Cut(string Name, int Page, float[] Texels, float[] Bounds, float[]? Slice);

    /// <summary>A drawing that has parts, listed so that a parent comes before its children.</summary>
    public sealed record Figure(string Name, Part[] Parts);

    /// <param name="Parent">Index of the part that holds this one, or -1.</param>
    /// <param name="X">The pivot, from the parent's pivot or else the drawing's.</param>
    /// <param name="Order">Place in the painting order of the whole drawing.</param>
    /// <param name="Sprite">The sprite shown at first; none for a part that only marks a point.</param>
    public sealed record Part(string Name, int Parent, float X, float Y, int Order, string? Sprite);
}

[JsonSerializable(typeof(ArtIndex))]
internal sealed partial class ArtIndexJson : JsonSerializerContext;
