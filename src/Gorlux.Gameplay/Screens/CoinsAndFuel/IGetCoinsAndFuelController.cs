namespace Gorlux.Screens;

public interface IGetCoinsAndFuelController
{
    void OnCurrenncyClick();
    void OnFuelClick();
    void OnCloseClick();

    /// <param name="index">The pack's number from 1, which is its button's name.</param>
    void OnGetCurrencyClick(string index);

    /// <inheritdoc cref="OnGetCurrencyClick"/>
    void OnGetFuelClick(string index);

    void OnCloseVideoBtnClick();
}
