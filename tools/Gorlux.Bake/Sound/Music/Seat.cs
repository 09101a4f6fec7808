namespace Gorlux.Bake.Sound;

/// <summary>An instrument's place in the mix.</summary>
/// <param name="Level">Its loudness while it plays, in decibels against the other instruments.</param>
/// <param name="Pan">From -1 on the left to 1 on the right.</param>
/// <param name="Width">Above 0, it is played twice, this far to either side.</param>
/// <param name="Send">How much of it goes into the hall.</param>
internal sealed record Seat(float Level, float Pan, float Width, float Send)
{
    public static readonly Seat Middle = new(0, 0, 0, 0);

    /// <summary>This seat with what a line says about it. The line's other settings must have been read.</summary>
    public Seat Moved(Line line)
    {
        var seat = new Seat(
            line.Number("level", Level, least: float.MinValue),
            line.Number("pan", Pan, least: -1, most: 1),
            line.Number("double", Width, most: 1),
            line.Number("hall", Send));
        line.RefuseOtherSettings();
        return seat;
    }
}
