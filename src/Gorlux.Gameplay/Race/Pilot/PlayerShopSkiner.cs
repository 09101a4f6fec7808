/*
 * Dresses the figure from the save once at start; later changes show only after another call to
 * UpdatePlayerSettings or ChangeSkin.
 */
namespace Gorlux.Race;

/// <summary>Dresses the pilot's figure outside a race.</summary>
public sealed class PlayerShopSkiner : Component
{
    private Car2DAnimatorSkiner SkinerModule => field ??= Owner.GetOrAdd<Car2DAnimatorSkiner>();

    public void UpdatePlayerSettings()
    {
        SkinerModule.WearSavedClothes();
        // Unlike the clothes' levels, the gun's is passed without adding 1, and 0 leaves its clip
        // untouched.
        if (Progress.Player.gunActLev != 0) ChangeSkin(Progress.Player.gunActLev, Skins.Gun);
    }

    public void ChangeSkin(int progres, string name) => SkinerModule.ChangeProgres(progres, name);

    protected override void OnStart() => UpdatePlayerSettings();
}
