using Gorlux.Combat;
using Gorlux.Desktop;

namespace Gorlux.Playtest;

/// <summary>The whole story in small pictures, about one to a screen, from a truck that holds its fire.</summary>
public sealed class StoryTour : ITourArea
{
    private const float Stride = 96;

    /// <summary>A chaser or the boss is sent away after this many pictures.</summary>
    private const int FightPictures = 3;

    private static readonly PixelSize Small = new(640, 360);

    public void Walk(Tour tour)
    {
        using var ride = new PatternRide(GameDriver.OnTrack(track: null));
        for (var (picture, fought) = (1, 0); ; picture++)
        {
            while (ride.X < picture * Stride) ride.StepAlongTheCoins();
            tour.Stop($"{picture:000}-{PatternRide.Where(ride.X).Pattern["Pattern_Pat_".Length..]}", Small);

            var foe = ride.Game.Enemies.Find(enemy => enemy.Type == EnemyController.enemyType.bossEnemy);
            fought = foe is null or BossController { isLeaving: true } ? 0 : fought + 1;
            if (fought < FightPictures) continue;

            if (Scenery.Find<BossController>() is not { } boss) foe!.Death();
            else if (boss.Step < BossController.LastForm) boss.Steps[boss.Step].Death();
            else return;
        }
    }
}
