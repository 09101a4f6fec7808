using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Gorlux.Engine.Widgets;

/// <summary>
/// Text within its rectangle, in the colour <see cref="VisibleWidget.Tint"/>. It lets the pointer through.
/// </summary>
public sealed class Label : VisibleWidget
{
    private const int LongestNumber = 11;

    [NotCloned]
    private readonly TextLayout _layout = new();

    private readonly List<char> _characters = new(LongestNumber);

    /// <summary>Null while it shows <see cref="_characters"/>.</summary>
    private string? _text = "";

    /// <summary>May hold <c>&lt;color=#rrggbb&gt;</c> tags. Null blanks it.</summary>
    [AllowNull]
    public string Text
    {
        get => _text ??= Shown.ToString();
        set => _text = value ?? "";
    }

    public TextStyle Style { get; set; } = new(FontSize: 32);

    /// <summary>The room that its lines take at the present width.</summary>
    public Vector2 PreferredSize => Layout.Size;

    /// <summary>The text sticks out of the rectangle, or a word had to be cut in two.</summary>
    public bool Overflows => Layout.Overflows;

    private ReadOnlySpan<char> Shown => _text is null ? CollectionsMarshal.AsSpan(_characters) : _text;

    private TextLayout Layout => _layout.Lay(Shown, Style, Area.Size);

    /// <summary>Sets its text without allocating, for read-outs that change all the time.</summary>
    public void Show(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Shown)) return;

        _text = null;
        _characters.Clear();
        _characters.AddRange(text);
    }

    /// <inheritdoc cref="Show"/>
    public void ShowNumber(int number)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        Show(digits[..length]);
    }

    internal override void Draw(DrawList list, in Matrix3x2 toScreen, in Pen pen) =>
        Layout.Draw(list, Area.Bounds, toScreen, Tint, pen.Tint);
}
