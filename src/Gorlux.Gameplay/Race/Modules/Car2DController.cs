/*
 * Modules are created on the owner at first use and kept, so callers need not set them up in any
 * order. The Init calls hand a module its bodies and callbacks, and Enabled switches it on.
 * Driving, health changes, turbo and jump do nothing until both have happened, while braking works
 * regardless of either.
 */
namespace Gorlux.Race;

/// <summary>
/// A vehicle made of modules: it passes each order to the one that does the work, and adds those it lacks.
/// </summary>
public abstract class Car2DController : Component, ICarControlls
{
    public Car2DEngineModuleBase EngineModule => field ??= Owner.GetOrAdd<Car2DEngineModuleBase>();
    public Car2DHealthModuleBase HealthModule => field ??= Owner.GetOrAdd<Car2DHealthModuleBase>();
    public Car2DSuspensionModuleBase SuspensionModule => field ??= Owner.GetOrAdd<Car2DSuspensionModuleBase>();
    /// <summary>
    /// Turbo and jump are the same type on one owner, so each adds its own instance. With GetOrAdd
    /// they could end up sharing one module, and with it one barrel and one set of bodies.
    /// </summary>
    public Car2DPowerModuleBase TurboModule => field ??= Owner.Add<Car2DPowerModuleBase>();
    public Car2DPowerModuleBase JumpModule => field ??= Owner.Add<Car2DPowerModuleBase>();
    public Car2DWeaponModuleBase WeaponModule => field ??= Owner.GetOrAdd<Car2DWeaponModuleBase>();
    public Car2DAnimatorSkiner SkinerModule => field ??= Owner.GetOrAdd<Car2DAnimatorSkiner>();

    /// <summary>Switches all modules but the skin. A new vehicle is off.</summary>
    public virtual bool Enabled
    {
        get;
        set
        {
            // Touching the properties here also creates whichever of these modules do not exist
            // yet.
            field = WeaponModule.moduleEnabled = HealthModule.moduleEnabled = EngineModule.moduleEnabled = value;
            TurboModule.moduleEnabled = JumpModule.moduleEnabled = SuspensionModule.moduleEnabled = value;
        }
    }

    /// <summary>
    /// The first callback receives the health left as a percentage of the maximum, not the damage
    /// done.
    /// </summary>
    public void InitHealth(Action<float> onHullDamaged, Action barChanged) =>
        HealthModule.Init(onHullDamaged, barChanged);

    public void InitSkiner() => SkinerModule.Init();

    public void InitEngine(List<RigidBody> wheels) => EngineModule.Init(wheels);

    public void InitSuspension(RigidBody body, List<RigidBody> wheels) => SuspensionModule.Init(body, wheels);

    public void InitTurbo(List<RigidBody> bodies, Action? callback) => TurboModule.Init(bodies, callback);

    public void InitJump(List<RigidBody> bodies, Action? callback) => JumpModule.Init(bodies, callback);

    public void InitWeapon(SceneObject muzzle, Action barrelcallback, Action shootcallback) =>
        WeaponModule.Init(muzzle, barrelcallback, shootcallback);

    /// <summary>
    /// The value is signed: -10 wounds by ten points, 10 heals by as many.
    /// </summary>
    public void ChangeHealth(float value) => HealthModule.ChangeHealth(value);

    public void IncreaseHealth(int percent) => HealthModule.IncreaseHealth(percent);

    public void ChangeSkin(int progres, string name, string? effectname = null) =>
        SkinerModule.ChangeProgres(progres, name, effectname);

    public void Accelerate(float direction) => EngineModule.Move(direction);

    public void Break(bool enable) => EngineModule.Break(enable);

    /// <summary>
    /// The direction is held and applied at each physics step until another call passes 0.
    /// </summary>
    public void Rotate(float direction) => SuspensionModule.Rotate(direction);

    public void Shake(bool enable) => SuspensionModule.shaking = enable;

    public void Turbo(bool use) => TurboModule.UsePower(use);

    public virtual void Jump(bool use) => JumpModule.UsePower(use);

    public void Fire(SceneObject item) => Fire(item, Vector2.Zero, Vector2.Zero);

    public void Fire(SceneObject item, Vector2 muzzle, Vector2 dir, float? force = null) =>
        WeaponModule.Fire(item, muzzle, dir, force);
}
