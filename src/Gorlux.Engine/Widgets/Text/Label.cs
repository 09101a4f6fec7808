using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Gorlux.Engine.Widgets;

/// <summary>
/// Text within its rectangle, in the colour <see cref="VisibleWidget.Tint"/>. It lets the pointer through.
/// </summary>
public sealed class Label : VisibleWidget
{
    private const int LongestNumber = 11;

    [NotCloned]
    private readonly TextLayout _layout = new();

    /// <summary>Null while it shows <see cref="_number"/>.</summary>
    private string? _text = "";

    private int _number;

    /// <summary>May hold <c>&lt;color=#rrggbb&gt;</c> tags. Null blanks it.</summary>
    [AllowNull]
    public string Text
    {
        get => _text ?? _number.ToString(CultureInfo.InvariantCulture);
        set => _text = value ?? "";
    }

    public TextStyle Style { get; set; } = new(FontSize: 32);

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>The room that its lines take at the present width.</summary>
    public Vector2 PreferredSize => Layout.Size;

    /// <summary>The text sticks out of the rectangle, or a word had to be cut in two.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>It makes its rectangle as high as its lines, as the content of a scroll area needs.</summary>
    public bool FitsHeight { get; set; }

    private TextLayout Layout
    {
        get
        {
            var box = FitsHeight ? Area.Size with { Y = float.MaxValue } : Area.Size;
            if (_text is not null) return _layout.Lay(_text, Style, box);

            Span<char> digits = stackalloc char[LongestNumber];
            _number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
            return _layout.Lay(digits[..length], Style, box);
        }
    }

    /// <summary>Makes a number its text without allocating, for counters that change all the time.</summary>
    public void ShowNumber(int number) => (_text, _number) = (null, number);

    internal override void Prepare(ref Pen pen)
    {
        if (FitsHeight) Area.Size = Area.Size with { Y = PreferredSize.Y };
    }

    internal override void Draw(DrawList list, in Matrix3x2 toScreen, in Pen pen) =>
        Layout.Draw(list, Area.Bounds, toScreen, Tint, pen.Tint);
}
