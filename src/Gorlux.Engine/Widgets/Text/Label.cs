using System.Diagnostics.CodeAnalysis;

namespace Gorlux.Engine.Widgets;

/// <summary>
/// Text within its rectangle, in the colour <see cref="VisibleWidget.Tint"/>. It lets the pointer through.
/// </summary>
public sealed class Label : VisibleWidget
{
    [NotCloned]
    private readonly TextLayout _layout = new();

    /// <summary>May hold <c>&lt;color=#rrggbb&gt;</c> tags. Null blanks it.</summary>
    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public TextStyle Style { get; set; } = new(FontSize: 32);

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>The room that its lines take at the present width.</summary>
    public Vector2 PreferredSize => Layout.Size;

    /// <summary>The text sticks out of the rectangle, or a word had to be cut in two.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>It makes its rectangle as high as its lines, as the content of a scroll area needs.</summary>
    public bool FitsHeight { get; set; }

    private TextLayout Layout =>
        _layout.Lay(Text, Style, FitsHeight ? Area.Size with { Y = float.MaxValue } : Area.Size);

    internal override void Prepare(ref Pen pen)
    {
        if (FitsHeight) Area.Size = Area.Size with { Y = PreferredSize.Y };
    }

    internal override void Draw(DrawList list, in Matrix3x2 toScreen, in Pen pen) =>
        Layout.Draw(list, Area.Bounds, toScreen, Tint, pen.Tint);
}
