using System.Runtime.CompilerServices;
using Gorlux.Combat;
using Gorlux.Content.Enemies;
using Gorlux.Content.Patterns;

namespace Gorlux.Playtest;

/// <summary>Races against chosen enemies.</summary>
public static class EnemyDriving
{
    private const int FramesToATap = 10;

    extension(GameDriver game)
    {
        /// <summary>Those in play, from left to right.</summary>
        public List<EnemyController> Enemies =>
            [.. Scenery.FindAll<EnemyController>().OrderBy(enemy => enemy.Owner.Position.X)];

        /// <summary>A race that is under way: a run-up, the pattern, and empty road.</summary>
        public static GameDriver Against(Pattern pattern, Action? prepare = null)
        {
            var road = new Pattern("road", Land.Desert).Flat(360);
            return GameDriver.OnTrack(TestTrack.Of([road, pattern, .. Enumerable.Repeat(road, 12)]), prepare);
        }

        /// <summary>Runs until one of that kind is in play.</summary>
        public EnemyController Meet(EnemyStats kind, double seconds = 30)
        {
            var all = Scenery.FindAll<EnemyController>(inactiveToo: true)
                .FindAll(enemy => enemy.Owner.Name == kind.Name);
            game.RunUntil(() => all.Exists(enemy => enemy.IsLive), seconds, kind.Name);
            return all.First(enemy => enemy.IsLive);
        }

        /// <summary>Taps the fire key as fast as a player would.</summary>
        public void FireUntil(
            Func<bool> condition, double seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            var end = Clock.RealSeconds + seconds;
            while (!condition())
            {
                if (Clock.RealSeconds > end) throw new PlaytestException($"Fired for {seconds} s, waiting for {what}");

                if (Clock.Frame % FramesToATap == 0) game.Tap(Key.X);
                else game.Step();
            }
        }

        /// <summary>How far it is ahead of the pilot.</summary>
        public float Gap(Component thing) => thing.Owner.Position.X - game.Pilot.Owner.Position.X;
    }
}
