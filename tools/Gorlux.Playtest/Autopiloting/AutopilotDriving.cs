using System.Runtime.CompilerServices;

namespace Gorlux.Playtest;

/// <summary>Hands the keys of a driven game to an <see cref="Autopilot"/>.</summary>
public static class AutopilotDriving
{
    extension(GameDriver game)
    {
        public void Step(Autopilot autopilot)
        {
            autopilot.Act();
            game.Step();
        }

        /// <summary>
        /// Races until the condition holds, and fails if that takes longer than <paramref name="seconds"/>.
        /// </summary>
        public void DriveUntil(
            Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            var autopilot = new Autopilot();
            game.RunUntil(IsThere, seconds, what);
            autopilot.LetGo();

            bool IsThere()
            {
                if (condition()) return true;

                autopilot.Act();
                return false;
            }
        }
    }
}
