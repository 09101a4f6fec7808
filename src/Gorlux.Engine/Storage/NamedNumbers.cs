namespace Gorlux.Engine.Storage;

/// <summary>
/// The words that some writers of JSON put for numbers that JSON cannot hold. They are no JSON, but a file that has
/// one has lost that value alone, not all the others.
/// </summary>
internal static class NamedNumbers
{
    private static readonly byte[][] Words =
        ["NaN"u8.ToArray(), "Infinity"u8.ToArray(), "-Infinity"u8.ToArray(), "+Infinity"u8.ToArray()];

    private static ReadOnlySpan<byte> Null => "null"u8;

    /// <summary>The bytes, with each such word outside a text turned into null.</summary>
    public static ReadOnlyMemory<byte> AsNull(ReadOnlyMemory<byte> bytes)
    {
        var text = bytes.Span;

        MemoryStream? changed = null;
        var (isInText, copiedUpTo) = (false, 0);
        for (var i = 0; i < text.Length; i++)
        {
            if (isInText)
            {
                if (text[i] == '\\') i++;
                else if (text[i] == '"') isInText = false;
                continue;
            }

            if (text[i] == '"')
            {
                isInText = true;
                continue;
            }

            if (WordAt(text, i) is not { } length) continue;

            changed ??= new MemoryStream(text.Length);
            changed.Write(text[copiedUpTo..i]);
            changed.Write(Null);
            i += length - 1;
            copiedUpTo = i + 1;
        }

        if (changed is null) return bytes;

        changed.Write(text[copiedUpTo..]);
        return changed.GetBuffer().AsMemory(0, (int)changed.Length);
    }

    /// <returns>The length of the word that starts there and stands alone, or null.</returns>
    private static int? WordAt(ReadOnlySpan<byte> text, int start)
    {
        if (text[start] is not ((byte)'N' or (byte)'I' or (byte)'-' or (byte)'+')) return null;
        if (start > 0 && char.IsAsciiLetterOrDigit((char)text[start - 1])) return null;

        foreach (var word in Words)
        {
            var end = start + word.Length;
            if (!text[start..].StartsWith(word)) continue;
            if (end < text.Length && char.IsAsciiLetterOrDigit((char)text[end])) continue;

            return word.Length;
        }

        return null;
    }
}
