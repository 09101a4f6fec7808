/*
 * Follows one race and condenses it into a RaceReport. Watch runs after each frame: it checks for
 * headway, keeps the wreck text and the open fight up to date, and on every third frame renews the
 * sightings. FindFoe and Culprit both work from those sightings, so a fight can open, and blame
 * can fall, only on something seen at the latest look. WriteUp belongs at the end, because it
 * closes the open fight before it builds the report.
 */
using Gorlux.Combat;
using Gorlux.Content.Enemies;
using Gorlux.Core;
using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Playtest;

/// <summary>Watches one race and writes it up. Nothing that it learns reaches the autopilot.</summary>
internal sealed class Referee(RaceLogic race)
{
    private const float Headway = 10;
    private const double Patience = 10;
    private const int FramesBetweenLooks = 3;

    /// <summary>The patterns' name for each enemy, and the roster's.</summary>
    private static readonly (string Name, string Title)[] Enemies =
    [
        .. typeof(Roster).GetFields().Where(row => row.FieldType == typeof(EnemyStats))
            .Select(row => (((EnemyStats)row.GetValue(null)!).Name, row.Name)),
    ];

    private readonly Eyes _eyes = new();
    private readonly Glimpse _seen = new(), _nothing = new();
    private readonly List<Fight> _fights = [];
    private readonly double _start = Clock.GameSeconds;
    private (float X, double Time) _lastHeadway = (race.player!.Owner.Position.X, Clock.GameSeconds);
    private (EnemyController Foe, double Since, float Hull)? _fight;
    private string? _wreck;

    public int Distance => (int)LevelGenerator.DistanceWithoutBonusAndLoop(X);

    /// <summary>How long the present fight has lasted, and against whom.</summary>
    public Fight? Fight => _fight is var (foe, since, hull)
        ? new Fight(NameOf(foe.Owner), Clock.GameSeconds - since, HealthOf(foe), hull, Hull)
        : null;

    /// <summary>
    /// A dead car counts as an empty barrel, so a fight's hull figures are shares that drop to 0 on
    /// a wreck.
    /// </summary>
    private float Hull => race.carDead ? 0 : race.car!.HealthModule.Barrel.Share;

    private float X => race.player!.Owner.Position.X;

    /// <summary>Call this after each frame. It fails when the vehicle or the pilot is stuck.</summary>
    public void Watch()
    {
        // The mark moves only when it is beaten by more than Headway, so slow creeping still adds
        // up: from 100, reaching 110 is not enough, but 110.5 sets a new mark and restarts the
        // patience.
        if (X > _lastHeadway.X + Headway) _lastHeadway = (X, Clock.GameSeconds);
        if (Clock.GameSeconds - _lastHeadway.Time > Patience) throw Stuck();

        // The text is made on the first frame of a wreck and then kept, so later sightings cannot
        // shift the blame. A car that is alive again clears it.
        _wreck = race.carDead ? _wreck ?? $"wrecked at {Distance} by {Culprit()}" : null;
        if (_fight is { Foe.Owner.IsActive: false }) EndFight();
        // Once the pilot is dead the sightings stay as they were, so WriteUp blames what was near
        // him before his death.
        if (race.playerDead || Clock.Frame % FramesBetweenLooks != 0) return;

        _eyes.Take(_seen, _nothing, seconds: 1);
        if (_fight is null && FindFoe() is { } foe) _fight = (foe, Clock.GameSeconds, Hull);
    }

    public RaceReport WriteUp()
    {
        EndFight();
        var fate = race.player!.isDie ? $"killed by {Culprit()}{(_wreck is null ? "" : $", {_wreck}")}" : "finished";
        return new RaceReport(Distance, Clock.GameSeconds - _start, race.allCoins, fate, _fights)
        {
            IsEndless = Game.CurrentScene == Game.Scene.TripEndless,
        };
    }

    /// <summary>
    /// An inactive foe counts as beaten, whatever health it has left.
    /// </summary>
    private static float HealthOf(EnemyController foe) => foe.Owner.IsActive ? foe.Health / foe.maxHealth : 0;

    private static string NameOf(SceneObject thing)
    {
        // A shot lies in the group of its kind, which is named after the enemy that fires it.
        var name = thing.Find<Projectile>() is null ? thing.Name : thing.Parent!.Name;
        // Without a match, Find returns a default pair whose Title is null, and the object's own
        // name is used.
        return Array.Find(Enemies, enemy => name.Contains(enemy.Name, StringComparison.Ordinal)).Title ?? name;
    }

    private EnemyController? FindFoe()
    {
        foreach (var sighting in _seen.Things)
        {
            var enemy = sighting.Thing.Find<EnemyController>();
            // Before its last form, a boss is represented by the controller of its current step,
            // so each step becomes a fight of its own. Otherwise only the boss type passes, and a
            // thing without an enemy controller is skipped too.
            if (enemy is BossController boss && boss.Step < BossController.LastForm) enemy = boss.Steps[boss.Step];
            else if (enemy?.Type != EnemyController.enemyType.bossEnemy) continue;

            if (enemy.Owner.IsActive) return enemy;
        }

        return null;
    }

    private void EndFight()
    {
        // Fight is computed from _fight, so it must be read before the field is cleared.
        if (Fight is { } fight) _fights.Add(fight);
        _fight = null;
    }

    /// <summary>Wounds carry no sender, so it blames the harmful thing that was nearest a moment ago.</summary>
    private string Culprit() => _seen.Things
        .Where(thing => thing.Kind is not (Sighting.Look.Coin or Sighting.Look.Prize))
        .OrderBy(thing => Vector2.Distance(
            _seen.Player.Centre, Vector2.Clamp(_seen.Player.Centre, thing.Box.Min, thing.Box.Max)))
        .Select(thing => thing.Thing.Layer == Layers.Object ? "an obstacle" : NameOf(thing.Thing))
        .FirstOrDefault("something unseen");

    private PlaytestException Stuck()
    {
        var pattern = LevelGenerator.instance!.levelPatterns.FindLast(laid => laid.minX <= X);
        return new PlaytestException(
            $"{(race.player!.IsInCar ? race.car!.Owner.Name : "The pilot")} has made no headway for {Patience} s, "
            + $"{(int)(X - pattern.minX)} into the pattern \"{pattern.name}\".");
    }
}
