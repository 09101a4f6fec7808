/*
 * Fills a car's modules from two configuration records, in two passes that CarController.Init runs
 * in order. CarSettings writes the start values and registers the car's rockets; UpdateCarSettings
 * then overwrites health, reload pause, ram and rocket damage for each upgrade above level 0. The
 * upgrades must come second, or the start values would replace them. Both passes reach the rockets
 * through the name of the car's object, so that name has to stay the same between them.
 */
using Gorlux.Combat;
using SerializableClasses;

namespace Gorlux.Race;

/// <summary>Sets a car up from its balance records.</summary>
public static class CarTuning
{
    /// <summary>The values before any upgrade. Its rockets are registered under the name of its object.</summary>
    public static void CarSettings(this CarController car, int activeCar)
    {
        var start = Config.Load<CarsValues.StartData>($"CarStartValue_{activeCar}");
        (car.startAction, car.jumpAction) = activeCar switch
        {
            Vehicles.Bike => (Audio.Action.OnBikeStart, Audio.Action.OnCarJump),
            Vehicles.Jet => (Audio.Action.OnJetStart, Audio.Action.OnJetJump),
            _ => (Audio.Action.OnStartRace, Audio.Action.OnCarJump),
        };

        car.HealthModule.Barrel.Fill(start._health.BaseValue);
        // A percentage: at 25, a hit of -40 that meets no shield costs 30 health.
        car.RamCoefficient = start._health.RamCoefficient;
        (car.EngineModule.MaxSpeed, car.EngineModule.Torque) = (start._engine.MaxSpeed, start._engine.Torque);
        (car.JumpModule.Power, car.JumpModule.Angle) = (start._jump.Power, start._jump.Angle);
        car.JumpModule.UsesImpulse = true;
        car.RestoreHealthVelue = start._boosters.RestoreHealthValue;
        // Seconds for one charge; CarController multiplies them by the charges waiting, so 5
        // seconds and two charges give 10.
        car.berserkerTimeValue = start._boosters.BerserkerTimeValue;
        // Includes the righting acceleration, which CarBerserker doubles while it is on and puts
        // back when it ends.
        Tune(car.SuspensionModule, start._suspansion);
        Tune(car.TurboModule, start._turbo);
        Tune(car.WeaponModule, start._rockets);

        var (rocket, pool) = (start._rockets._Rocket, RocketsPool.instance);
        // CarLauncher asks the pool for rockets by this same object name, so a car renamed
        // afterwards would no longer ask for the ones registered here.
        pool.Init(
            rocket.FlyTime, rocket.AngularSpeed, rocket.Speed, rocket.dmg, rocket.force, rocket.radius,
            rocket.Name, car.Owner.Name);
        pool.UpdateModuleValues(rocket.dmg, car.Owner.Name);
    }

    /// <summary>Level 0 keeps the start value and the first look.</summary>
    public static void UpdateCarSettings(this CarController car, int activeCar, Progress.CarUpgrades upgrades)
    {
        var data = Config.Load<CarData>($"CarSettings_{activeCar}");
        Upgrade(upgrades.armorActLev, data.Health, car.HealthModule.UpdateModuleValue, Skins.Hull, Skins.Wheels);
        // Goes through SetPause so that the pause and the refill time change together; setting one
        // alone would put the reload bar out of step.
        Upgrade(upgrades.rechargerActLev, data.Reloader, pause => SetPause(car.WeaponModule, pause), Skins.Recharger);
        Upgrade(upgrades.ramActLev, data.Ram, percent => car.RamCoefficient = percent, Skins.Ram);
        Upgrade(upgrades.launcherActLev, data.Launcher, SetDamage, Skins.Launcher);

        // Replaces only the damage; speed, radius and the rest stay as CarSettings registered
        // them.
        void SetDamage(float damage) => RocketsPool.instance.UpdateModuleValues(damage, car.Owner.Name);

        void Upgrade(int level, float[] values, Action<float> apply, params string[] skins)
        {
            // Without this return, level 0 would read index -1 and throw.
            if (level == 0) return;

            // Levels count from 1 and the array from 0: level 3 reads values[2], so a level beyond
            // the array's length throws.
            apply(values[level - 1]);
            foreach (var skin in skins) car.ChangeSkin(level, skin);
        }
    }

    private static void Tune(Car2DSuspensionModuleBase module, CarsValues.Suspansion values)
    {
        (module.BodyMass, module.WheelMass, module.SpringMass) = (values.BodyMass, values.WheelMass, values.SpringMass);
        (module.Distance, module.Frequency, module.Damping) = (values.Distance, values.Frequency, values.Damping);
        (module.WheelsFriction, module.RotationAcceleration) = (values.WheelsFriction, values.RotationAcceleration);
    }

    private static void Tune(Car2DPowerModuleBase module, CarsValues.Turbo values)
    {
        (module.Power, module.Angle) = (values.Power, values.Angle);
        (module.Barrel.MaxValue, module.Barrel.Value) = (values.MaxValue, values.Value);
        (module.Barrel.UsageValue, module.Barrel.RestoreTime) = (values.UsageValue, values.RestoreTime);
    }

    private static void Tune(Car2DWeaponModuleBase module, CarsValues.Rockets values)
    {
        (module.Distance, module.StartPower) = (values.Distance, values.StartPower);
        (module.Barrel.Restore, module.Barrel.MaxValue, module.Barrel.Value) = (true, values.MaxValue, values.Value);
        SetPause(module, values.PauseTime);
    }

    /// <summary>The ammunition refills in exactly one pause, so that its bar shows the reload.</summary>
    private static void SetPause(Car2DWeaponModuleBase module, float seconds) =>
        module.PauseTime = module.Barrel.RestoreTime = seconds;
}
