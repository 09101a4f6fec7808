/*
 * Lets the shop's logic drive the window without knowing its widgets; Init comes first, as it ties
 * the buttons to the controller.
 */
namespace Gorlux.Screens;

public interface IGetCoinsAndFuelView
{
    void Init(IGetCoinsAndFuelController controller);
    void SetMainPanel(bool enable);
    void SetCurrencyContent(bool enable);
    void SetFuelContent(bool enable);
    void SetCurrencyText(int currency);
    void SetFuelText(int fuel);
    void SetCurrencyPricesAndValues();
    void SetFuelPricesAndValues();
    void SetNoVideoPanel(bool enable);
    void SetInfinityFuelIcon();
}
