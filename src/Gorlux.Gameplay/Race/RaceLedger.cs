using Gorlux.Level;

namespace Gorlux.Race;

/// <summary>Enters what a race has come to in the save and with the game services.</summary>
internal sealed class RaceLedger
{
    private float previousInOutPlayerPosition;
    private bool playerIsInCar = true;

    public void StartAt(float x) => previousInOutPlayerPosition = Driven(x);

    /// <summary>Books the stretch that the pilot has ridden or run up to here.</summary>
    public void ChangeOver(float x, bool rides)
    {
        var driven = Driven(x);
        var stretch = (int)(driven - previousInOutPlayerPosition);
        if (playerIsInCar) GameCenter.Instance.CheckDriver(Progress.statistics.distanceRide += stretch);
        else Progress.statistics.distanceRun += stretch;
        (previousInOutPlayerPosition, playerIsInCar) = (driven, rides);
    }

    /// <returns>Whether the distance is a record.</returns>
    public bool Book(float x, int coins, int candy)
    {
        Holdings.Add(ref Progress.game.currency, coins);
        Holdings.Add(ref Progress.game.candy, candy);
        ChangeOver(x, playerIsInCar);

        var statistics = Progress.statistics;
        var distance = (int)LevelGenerator.DistanceWithoutBonusAndLoop(x);
        statistics.distanceMaxReachedPrevious = statistics.distanceMaxReached;
        statistics.distanceMaxReached = Math.Max(statistics.distanceMaxReached, distance);
        GameCenter.Instance.SubmitScore(statistics.highscoreLeaderboard += coins);
        GameCenter.Instance.SubmitDistance(distance);
        return distance == statistics.distanceMaxReached;
    }

    /// <summary>Where a world x lies on the road as driven, without the tutorial's repeats.</summary>
    private static float Driven(float x) => x - TutorialLaps.RepeatedUpTo(x);
}
