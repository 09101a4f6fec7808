using Gorlux.Combat;
using Gorlux.Level;

namespace Gorlux.Race;

/// <summary>
/// Drops a booster ahead of the car for every so many kills of one kind. The counts go on from race to race.
/// </summary>
public sealed class BoostersManager : Component
{
    private const float GroundReach = 300;

    /// <summary>The kill that finds a count at its maximum drops the booster.</summary>
    public int MaxStaticEnemies = 30, MaxMovingEnemies = 25, MaxFlyEnemies = 20;

    /// <summary>Ahead of the car, and above the ground there.</summary>
    public Vector2 DeltaPos = new(100, 25);

    private static readonly Singleton<BoostersManager> p_instance = new();

    public static BoostersManager instance => p_instance.Find() ?? p_instance.GetOrCreate("BoostersManager");

    public void CheckNumbers(EnemyController.enemyType type)
    {
        var save = Progress.game;
        switch (type)
        {
            case EnemyController.enemyType.staticEnemy:
                Count(ref save.StaticEnemyesKilled, MaxStaticEnemies, Pool.Objects.RestoreBonus);
                break;
            case EnemyController.enemyType.moveEnemy:
                Count(ref save.RuningEnemyesKilled, MaxMovingEnemies, Pool.Objects.BerzerkerBonus);
                break;
            case EnemyController.enemyType.flyEnemy:
                Count(ref save.FlyingEnemyesKilled, MaxFlyEnemies, Pool.Objects.TripleRockets);
                break;
        }
    }

    private void Count(ref int kills, int most, Pool.Objects booster)
    {
        if (kills < most) kills++;
        else if (SpawnBooster(booster)) kills = 0;
    }

    private bool SpawnBooster(Pool.Objects booster)
    {
        if (RaceLogic.instance?.car is not { Enabled: true } car) return false;
        if (booster != Pool.Objects.RestoreBonus && (car.IsBerserker || car.IsTripleRokcets)) return false;

        Pool.Animate(Pool.Name(booster), CheckPosition(car));
        return true;
    }

    private Vector2 CheckPosition(CarController car)
    {
        var ahead = car.Owner.Position + Vector2.UnitX * DeltaPos.X;
        return ahead with { Y = Terrain.HeightNear(ahead, GroundReach) + DeltaPos.Y };
    }
}
