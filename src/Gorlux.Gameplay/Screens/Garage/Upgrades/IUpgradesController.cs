namespace Gorlux.Screens;

public interface IUpgradesController
{
    void OnGunClick();
    void OnArmorClick();
    void OnLauncherClick();
    void OnRechargerClick();
    void OnRamClick();

    /// <param name="index">The name of the show button, "1" to "5".</param>
    void OnShowUpgrade(string index);

    /// <inheritdoc cref="OnShowUpgrade"/>
    void OnShowSuperCarUpgrade(string index);
}
