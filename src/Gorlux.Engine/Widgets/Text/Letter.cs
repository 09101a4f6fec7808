namespace Gorlux.Engine.Widgets;

/// <summary>One character of a text, with the colour that a tag gave it.</summary>
internal readonly record struct Letter(int CodePoint, float Advance, Rgba? Color)
{
    private const int FirstIdeograph = 0x2e80;
    private const string ClosingMarks = "，。、！？：；）》」』”…,.!?:;)%";
    private const string OpeningMarks = "（《「『“(";

    public bool IsSpace => CodePoint == ' ';
    public bool EndsLine => CodePoint == '\n';

    /// <summary>
    /// Latin text breaks after a space; Chinese anywhere, except between a mark and what it belongs to.
    /// </summary>
    public bool MayBreakBefore(Letter next) => !next.IsSpace && (IsSpace
        || (CodePoint >= FirstIdeograph || next.CodePoint >= FirstIdeograph)
        && !IsAmong(OpeningMarks) && !next.IsAmong(ClosingMarks));

    private bool IsAmong(string marks) => CodePoint <= char.MaxValue && marks.Contains((char)CodePoint);
}
