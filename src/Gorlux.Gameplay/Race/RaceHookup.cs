using Gorlux.Hud;
using Gorlux.Level;

namespace Gorlux.Race;

/// <summary>Ties the car and the pilot to what the player sees and presses. They all end with the scene.</summary>
internal static class RaceHookup
{
    private const float CloserOnFoot = 1.25f;

    /// <summary>The gauges, the camera and the pilot's shadow follow what happens to the two.</summary>
    public static void Show(CarController car, PlayerController pilot, GUILogic screen)
    {
        car.OnHeathChanged += share => screen.SetHealthValue(share, car: true);
        car.OnRefreshChanged += screen.SetRefreshValue;
        car.OnBerserkerChanged += screen.SetBerserkerValue;
        car.OnTripleRocketsChange += screen.SetTripleRocketsValue;

        // While he rides, the health gauge is the car's.
        pilot.OnHeathChanged += share =>
        {
            if (!pilot.IsInCar || pilot.isDie) screen.SetHealthValue(share, car: false);
        };
        pilot.OnOutCar += () =>
        {
            pilot.HealthChanged();
            CarFollow.instance?.zoom.ZoomOnSpeed /= CloserOnFoot;
            pilot.Owner.Find<Shadow>()?.ForceShowShadow();
        };
        pilot.OnInCar += () =>
        {
            car.HealthChanged();
            CarFollow.instance?.zoom.ZoomOnSpeed *= CloserOnFoot;
            pilot.Owner.Find<Shadow>()?.ForceHideShadow();
        };
    }

    /// <summary>
    /// Sets the race screen up. Each button goes to both, and the one whom it does not concern refuses.
    /// </summary>
    public static IEnumerator<Wait> InitGUI(CarController? car, PlayerController? pilot, GUILogic screen, float finish)
    {
        return screen.Init(pilot?.Owner, finish, onFire, offFire, onJump);

        void onFire()
        {
            car?.Fire();
            if (pilot is { IsInCar: false }) pilot.isShooting = true;
        }

        void offFire()
        {
            if (pilot is { IsInCar: false }) pilot.isShooting = false;
        }

        void onJump()
        {
            car?.Jump(true);
            pilot?.Jump();
        }
    }
}
