using Gorlux.Level;

namespace Gorlux.Race;

/// <summary>The coins of one race, by where they came from.</summary>
internal sealed class RacePurse
{
    private const float DistanceForACoin = 20;

    private Counts _noted;
    private float _scoredAtStart;
    private bool _isClosed;

    /// <summary>Carries the total.</summary>
    public event Action<int>? Changed;

    public Counts Coins
    {
        get;
        private set
        {
            if (_isClosed || field == value) return;

            field = value;
            Changed?.Invoke(value.Total);
        }
    }

    /// <summary>Empties it, and counts the distance from that point on.</summary>
    public void StartAt(float x) => (_scoredAtStart, Coins) = (LevelGenerator.DistanceWithoutBonusAndLoop(x), default);

    public void Reach(float x)
    {
        var distance = LevelGenerator.DistanceWithoutBonusAndLoop(x) - _scoredAtStart;
        Coins = Coins with { Distance = Math.Max(0, (int)(distance / DistanceForACoin)) };
    }

    public void AddCollected(int amount) => Coins = Coins with { Collected = Coins.Collected + amount };

    public void AddKill(int amount) => Coins = Coins with { Kills = Coins.Kills + amount };

    public void Note() => _noted = Coins;

    public void RestoreNoted() => Coins = _noted;

    /// <summary>Gives the total, which stands from now on: the result must show what was paid.</summary>
    public int Close()
    {
        _isClosed = true;
        return Coins.Total;
    }

    public readonly record struct Counts(int Collected, int Kills, int Distance)
    {
        public int Total => Collected + Kills + Distance;
    }
}
