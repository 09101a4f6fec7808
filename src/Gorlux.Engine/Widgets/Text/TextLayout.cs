using System.Runtime.InteropServices;

namespace Gorlux.Engine.Widgets;

/// <summary>
/// Breaks a text into lines that fit a box, and draws them. It works again only when something changed.
/// </summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;

    /// <summary>In ems. Keeps rounding from breaking a text that fits exactly.</summary>
    private const float Slack = 0.001f;

    /// <summary>In ems.</summary>
    private const float EvenWithin = 0.25f;

    private readonly List<Letter> _letters = [];
    private readonly List<(int First, int End, float Width)> _lines = [];
    private readonly List<char> _text = [];
    private (TextStyle Style, Vector2 Box) _laid;
    private Vector2 _ems;
    private bool _splitsWord;

    public Vector2 Size => _ems * FontSize;

    /// <summary>It sticks out of the box, or a word had to be cut in two.</summary>
    public bool Overflows =>
        _splitsWord || _ems.X - Slack > _laid.Box.X / FontSize || _ems.Y - Slack > _laid.Box.Y / FontSize;

    /// <summary>After shrinking.</summary>
    private float FontSize { get; set; }

    private static FontMetrics Font => Stage.Current.Host.Assets.Font;

    private float LineStep => Font.LineHeight * _laid.Style.LineSpacing;

    public TextLayout Lay(ReadOnlySpan<char> text, in TextStyle style, Vector2 box)
    {
        if (_laid == (style, box) && text.SequenceEqual(CollectionsMarshal.AsSpan(_text))) return this;

        _laid = (style, box);
        _text.Clear();
        _text.AddRange(text);
        ColorTags.Read(text, Font, _letters);
        BreakLines(style.FontSize);
        while (FontSize > MathF.Max(1, style.SmallestSize ?? FontSize) && Overflows)
        {
            BreakLines(MathF.Max(style.SmallestSize!.Value, FontSize * ShrinkStep));
        }

        if (style is { EvensLines: true, Wraps: true } && _lines.Count > 1 && !Overflows) EvenLines();
        return this;
    }

    /// <param name="color">For the letters that no tag colours; its alpha holds for all.</param>
    /// <param name="tint">Multiplies every colour.</param>
    public void Draw(DrawList list, Rect box, in Matrix3x2 toScreen, Rgba color, Rgba tint)
    {
        var style = _laid.Style;

        // The ink shows through letters that fade, so it has to go sooner than they do.
        var alpha = color.A * tint.A;
        var ink = style.Ink * tint.WithAlpha(alpha * alpha * alpha);
        if (style.Shadow > 0) DrawPass(list, box, toScreen, ink, null, style.Outline, style.Shadow);
        if (style.Outline > 0) DrawPass(list, box, toScreen, ink, null, style.Outline, 0);
        DrawPass(list, box, toScreen, color * tint, tint.WithAlpha(alpha), 0, 0);
    }

    private void DrawPass(
        DrawList list, Rect box, in Matrix3x2 toScreen, Rgba color, Rgba? tagTint, float spread, float drop)
    {
        // A line is one em high with its capitals in the middle, so that a word sits level on a button.
        var alignment = _laid.Style.Alignment;
        var top = box.Min.Y + (box.Height - Size.Y) * alignment.Y + Size.Y;
        var baseline = top - ((1 + Font.CapHeight) / 2 + drop) * FontSize;
        var em = new Rect(0, 0, FontSize, FontSize).Through(toScreen).Size;
        var shown = new Rect(list.Clip.Min - 2 * em, list.Clip.Max + em);
        foreach (var (first, end, width) in _lines)
        {
            var x = box.Min.X + (box.Width - width * FontSize) * alignment.X;
            for (var i = first; i < end; i++)
            {
                var letter = _letters[i];
                var emToScreen = new Matrix3x2(FontSize, 0, 0, FontSize, x, baseline) * toScreen;
                x += letter.Advance * FontSize;
                if (letter.IsSpace || !shown.Contains(emToScreen.Translation)) continue;

                var paint = letter.Color * tagTint ?? color;
                list.AddGlyph(new Glyph(letter.CodePoint, emToScreen, paint.Pack(), spread));
            }

            baseline -= LineStep * FontSize;
        }
    }

    private void BreakLines(float fontSize)
    {
        FontSize = fontSize;
        BreakLinesWithin(_laid.Style.Wraps ? _laid.Box.X / fontSize + Slack : float.MaxValue);
    }

    /// <summary>Looks for the narrowest room that takes no more lines.</summary>
    private void EvenLines()
    {
        var (count, tooNarrow, enough) = (_lines.Count, 0f, _ems.X + Slack);
        while (enough - tooNarrow > EvenWithin)
        {
            var room = (tooNarrow + enough) / 2;
            BreakLinesWithin(room);
            if (_splitsWord || _lines.Count > count) tooNarrow = room;
            else enough = room;
        }

        BreakLinesWithin(enough);
    }

    private void BreakLinesWithin(float room)
    {
        (_ems, _splitsWord) = (Vector2.Zero, false);
        _lines.Clear();
        for (var first = 0; first < _letters.Count;)
        {
            var end = FindLineEnd(first, room);
            AddLine(first, end);
            first = end < _letters.Count && _letters[end].EndsLine ? end + 1 : end;
        }
    }

    private int FindLineEnd(int first, float room)
    {
        var (width, lastBreak) = (0f, first);
        for (var i = first; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            if (letter.EndsLine) return i;

            width += letter.Advance;
            if (i == first) continue;
            if (_letters[i - 1].MayBreakBefore(letter)) lastBreak = i;
            if (width <= room || letter.IsSpace) continue;
            if (lastBreak > first) return lastBreak;

            _splitsWord = true;
            return i;
        }

        return _letters.Count;
    }

    private void AddLine(int first, int end)
    {
        while (end > first && _letters[end - 1].IsSpace) end--;

        var width = 0f;
        for (var i = first; i < end; i++) width += _letters[i].Advance;
        _ems = new Vector2(MathF.Max(_ems.X, width), 1 + _lines.Count * LineStep);
        _lines.Add((first, end, width));
    }
}
