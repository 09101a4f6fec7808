namespace Gorlux.Screens;

/// <summary>An index is the name of the button that was clicked, "1" to "5".</summary>
public interface IPremiumController
{
    void OnShowItemClick(string index);

    /// <summary>Unlocks a vehicle, takes it for the races or puts it away.</summary>
    void OnPremiumClick(string index);

    void OnSuperGunClick();
}
