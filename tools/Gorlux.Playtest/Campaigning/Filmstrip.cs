using Gorlux.Desktop;

namespace Gorlux.Playtest;

/// <summary>
/// Photographs each stretch of the track and each fight when they are first reached. Names sort by distance.
/// </summary>
public sealed class Filmstrip(Photographer photographer, string folder, PixelSize size)
{
    private const int Spacing = 250;
    private const double SecondsIntoAFight = 7;

    private readonly HashSet<string> _foes = [];
    private int _next;

    internal void Consider(Referee referee)
    {
        if (referee.Fight is { Seconds: > SecondsIntoAFight } fight && _foes.Add(fight.Foe))
        {
            Save($"{referee.Distance:00000}-{fight.Foe}");
        }
        else if (referee.Distance >= _next)
        {
            Save($"{referee.Distance:00000}");
            _next = (referee.Distance / Spacing + 1) * Spacing;
        }
    }

    internal void Save(string name) => photographer.Save(Path.Combine(folder, name + ".png"), size);
}
