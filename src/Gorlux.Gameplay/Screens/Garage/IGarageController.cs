/*
 * Receives the clicks of the garage's main buttons, which GarageView.Init subscribes to these
 * methods.
 */
namespace Gorlux.Screens;

public interface IGarageController
{
    void OnUpgradesClick();
    void OnCustomizationClick();
    void OnPremiumClick();
    void OnAddCurrencyClick();
    void OnAddFuelClick();
    void OnGoClick();
    void OnBackClick();
    void OnAchClick();
    void OnScoreClick();
    void OnMailClick();
}
