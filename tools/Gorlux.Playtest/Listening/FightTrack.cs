using Gorlux.Content.Patterns;
using static Gorlux.Content.Enemies.Roster;
using static Gorlux.Content.Patterns.Obstacle;

namespace Gorlux.Playtest;

/// <summary>
/// The road that <see cref="LoudnessWalk"/> listens to: a calm drive with coins, then an ambush that goes on, one of
/// every gun and plenty to break, then empty road.
/// </summary>
internal static class FightTrack
{
    /// <summary>Each of the quiet and the fight patterns is this long.</summary>
    public const float PatternLength = 360;

    public const int QuietPatterns = 3;
    public const int FightPatterns = 6;
    private const int RunOutPatterns = 12;

    /// <summary>Where the fight's first pattern starts, in the world, where the car starts at 0.</summary>
    public const float FightStarts = QuietPatterns * PatternLength - TestTrack.Start;

    public static Action<Catalog> Plan => TestTrack.Of(
    [
        .. Enumerable.Repeat(Calm, QuietPatterns),
        .. Enumerable.Repeat(Ambush, FightPatterns),
        .. Enumerable.Repeat(new Pattern("run-out", Land.Desert).Flat(PatternLength), RunOutPatterns),
    ]);

    private static Pattern Calm => new Pattern("calm", Land.Desert).Flat(PatternLength).Coins(120).Coins(260);

    private static Pattern Ambush => new Pattern("ambush", Land.Invaded)
        .Flat(PatternLength)
        .Stack(40, [Crate, FuelBarrel, Crate], [Crate, Crate]).Put(300, Drum, FuelBarrel)
        .Meet(Walker, 60).Meet(Soldier, 100, 180).Meet(Saucer, 140).Meet(Turret, 210)
        .Meet(Tank, 250).Meet(Wasp, 280).Meet(Mortar, 330).Meet(Blimp, 340);
}
