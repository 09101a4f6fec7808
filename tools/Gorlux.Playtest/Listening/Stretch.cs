namespace Gorlux.Playtest;

/// <summary>A part of the recording, placed by its distance from the end, for the recording starts unseen.</summary>
internal sealed record Stretch(string Name, double SecondsBeforeEnd, double Seconds)
{
    public const string Menu = "menu", Race = "race", Fight = "fight", Effects = "effects", Music = "music";

    /// <summary>What a reader of the figures is told it is.</summary>
    public string Description => Name switch
    {
        Menu => "menu",
        Race => "race, a quiet stretch",
        Fight => "fight",
        Effects => "fight, effects alone",
        Music => "fight, music alone",
        _ => Name,
    };
}
