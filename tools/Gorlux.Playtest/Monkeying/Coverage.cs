/*
 * Tallies names under topics, and is shared by all the visits of one run. Note adds one at each
 * call, while LookAround, called after each move, goes through NoteChange and so counts arrivals
 * rather than moves spent somewhere. Both levels sort ordinally, which keeps the printed order
 * steady.
 */
using Gorlux.Core;
using Gorlux.Race;

namespace Gorlux.Playtest;

/// <summary>What the monkeys have reached, and how often: a run that finds nothing proves no more than this.</summary>
public sealed class Coverage
{
    private readonly SortedDictionary<string, SortedDictionary<string, int>> _topics = new(StringComparer.Ordinal);
    /// <summary>
    /// The last name noted for each topic that goes through NoteChange. It outlives a visit, so the
    /// next one starting in the same scene adds nothing.
    /// </summary>
    private readonly Dictionary<string, string?> _latest = [];

    public long Frames { get; internal set; }

    /// <summary>
    /// Throws KeyNotFoundException for a topic that was never noted.
    /// </summary>
    public IReadOnlyCollection<string> this[string topic] => _topics[topic].Keys;

    public override string ToString() => string.Join('\n', _topics.Select(topic =>
        $"{topic.Key} ({topic.Value.Count}): "
        + string.Join(", ", topic.Value.Select(seen => $"{seen.Key} {seen.Value}"))));

    internal void Note(string topic, string name)
    {
        if (!_topics.TryGetValue(topic, out var counts)) _topics[topic] = counts = new(StringComparer.Ordinal);
        counts[name] = counts.GetValueOrDefault(name) + 1;
    }

    /// <summary>A window goes by the two topmost names above the widget.</summary>
    internal void NotePress(SceneObject widget)
    {
        // Walking upwards and inserting at the front puts the root first: parents A, B and C from
        // the top give "A/B".
        var names = new List<string>();
        for (var above = widget.Parent; above is not null; above = above.Parent) names.Insert(0, above.Name);
        Note("windows", string.Join('/', names.Take(2)));
    }

    internal void LookAround()
    {
        NoteChange("scenes", SceneLoader.Current);
        NoteChange("states", Game.currentState.ToString());
        if (Game.currentState != Game.gameState.Race || RaceLogic.instance is not { car: not null } race) return;

        NoteChange("vehicles", race.car.Owner.Name);
        // The first match wins, so a player without a car inside a house counts as "in a house".
        NoteChange("race",
            race.isMainBoss ? $"boss {Progress.game.bossLevel + 1}"
            : race.playerInHouse ? "in a house"
            : race.carDead ? "on foot"
            : race.isRevived ? "revived"
            : Game.CurrentScene == Game.Scene.TripEndless ? "endless" : "story");
    }

    private void NoteChange(string topic, string name)
    {
        // Going from A to B and back to A counts A twice; staying in A counts it once.
        if (_latest.GetValueOrDefault(topic) != name) Note(topic, _latest[topic] = name);
    }
}
