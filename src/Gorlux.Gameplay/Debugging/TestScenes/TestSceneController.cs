/*
 * Sets up truck, pilot, camera and controls in OnStart and routes the control callbacks to both.
 * EnableShooting is the master switch for the guns, while pressing and releasing fire also moves
 * the pilot's own CanShoot.
 */
using Gorlux.Combat;
using Gorlux.Hud;
using Gorlux.Race;

namespace Gorlux.Debugging;

/// <summary>The truck and its pilot under the race's controls, without a race around them.</summary>
public sealed class TestSceneController : Component
{
    public CarFollow carFollow = null!;
    public CarController carController = null!;
    public PlayerController playerController = null!;
    public Label? shoot;
    public IGUIControllsMessenger controlls = null!;

    /// <summary>
    /// Starts as true because OnStart ends with a call to EnableShooting, which flips it: the scene
    /// opens with the guns off and the label at "Off".
    /// </summary>
    private bool isShooting = true;

    /// <summary>Switches both guns on, or off again.</summary>
    public void EnableShooting()
    {
        isShooting = !isShooting;
        playerController.isShooting = playerController.CanShoot = playerController.WeaponModule.canShoot = isShooting;
        carController.CanShoot = isShooting;
        shoot?.ShowSwitch(isShooting);
    }

    protected override void OnStart()
    {
        controlls.InitControlls(OnFire, () => SetTrigger(isHeld: false), OnJump);
        RocketsPool.instance.FindItems();
        carController.Init(Vehicles.Truck);
        carController.Enabled = playerController.Enabled = true;
        carFollow.StartFollow(playerController.Owner);
        EnableShooting();
    }

    private void OnFire()
    {
        carController.Fire();
        SetTrigger(isHeld: true);
    }

    private void SetTrigger(bool isHeld)
    {
        // In the car the pilot's CanShoot stays as EnableShooting left it; on foot it follows the
        // button.
        if (!playerController.IsInCar) playerController.CanShoot = isHeld;
    }

    private void OnJump()
    {
        // Both are told to jump, whether or not the pilot is in the car.
        carController.Jump(true);
        playerController.Jump();
    }
}
