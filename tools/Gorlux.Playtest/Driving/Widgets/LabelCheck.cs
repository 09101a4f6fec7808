namespace Gorlux.Playtest;

/// <summary>A proofreader's look at the loaded scenes.</summary>
public static class LabelCheck
{
    /// <summary>
    /// Fails if any label's text does not fit its rectangle, or if a label that is shown is blank or runs into another.
    /// A hidden one may still be waiting for its text.
    /// </summary>
    public static void CheckLabels(this GameDriver game)
    {
        var faults = Scenery.FindAll<Label>(inactiveToo: true).Select(FaultOf).OfType<string>().ToList();
        faults.AddRange(LabelOverlaps.Find());
        if (faults.Count > 0) throw new PlaytestException(string.Join('\n', faults));

        game.Log.FailOnNewErrors();
    }

    private static string? FaultOf(Label label) =>
        string.IsNullOrWhiteSpace(label.Text) ? label.IsLive ? $"{label.Owner} is blank." : null
        : label.Overflows ? $"\"{label.Text}\" does not fit {label.Owner}."
        : null;
}
