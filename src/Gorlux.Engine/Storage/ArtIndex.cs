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

    public static ArtIndex Read(Stream stream) =>
        JsonSerializer.Deserialize(stream, ArtIndexJson.Default.ArtIndex)
        ?? throw new InvalidDataException("The art index is empty.");

    public void Write(Stream stream) => JsonSerializer.Serialize(stream, this, ArtIndexJson.Default.ArtIndex);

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
