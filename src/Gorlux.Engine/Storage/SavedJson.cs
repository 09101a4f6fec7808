using System.Text;
using System.Text.Json;

namespace Gorlux.Engine.Storage;

/// <summary>
/// Reads a save in JSON token by token, so that whatever one entry holds costs that entry alone: a value nested
/// however deep, a text that is no Unicode, a word for a number. Only what is no JSON at all throws.
/// </summary>
public static class SavedJson
{
    /// <summary>
    /// No text of <see cref="SafeFile.MostBytes"/> can nest deeper. The reader keeps a bit a level, where a parsed
    /// document would take time that grows with the square of the depth.
    /// </summary>
    private static readonly JsonReaderOptions AnyDepth = new() { MaxDepth = SafeFile.MostBytes };

    /// <summary>A reader of the whole text, standing on the start of the object that it must be.</summary>
    /// <exception cref="JsonException">It is no JSON object, or more than a save can be.</exception>
    public static Utf8JsonReader ObjectReader(Stream stream)
    {
        var reader = new Utf8JsonReader(NamedNumbers.AsNull(Whole(stream)).Span, AnyDepth);
        var isObject = reader.Read() && reader.TokenType == JsonTokenType.StartObject;
        return isObject ? reader : throw new JsonException("It is no JSON object.");
    }

    /// <summary>The text that the reader stands on, if it is one that a string can hold.</summary>
    public static bool TryGetText(ref Utf8JsonReader reader, out string text)
    {
        text = "";
        return reader.TokenType == JsonTokenType.String && TryGetString(ref reader, out text);
    }

    /// <summary>The name of the entry that the reader stands on.</summary>
    /// <param name="name">One that is no Unicode, as near as the log can show it.</param>
    /// <returns>False when it is no Unicode, which makes its entry one that cannot be read.</returns>
    public static bool TryGetName(ref Utf8JsonReader reader, out string name)
    {
        if (TryGetString(ref reader, out name)) return true;

        name = Encoding.UTF8.GetString(reader.ValueSpan);
        return false;
    }

    /// <summary>Fails unless the reader, past the end of the first value, finds nothing more.</summary>
    public static void End(ref Utf8JsonReader reader) => reader.Read();

    private static bool TryGetString(ref Utf8JsonReader reader, out string text)
    {
        try
        {
            text = reader.GetString()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            // Half of a pair of surrogates, or bytes that are no UTF-8.
            text = "";
            return false;
        }
    }

    private static ArraySegment<byte> Whole(Stream stream) =>
        stream is MemoryStream memory && memory.TryGetBuffer(out var whole) ? whole : Whole(SafeFile.Whole(stream));
}
