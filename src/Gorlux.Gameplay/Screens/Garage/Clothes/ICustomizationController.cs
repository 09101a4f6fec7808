namespace Gorlux.Screens;

/// <summary>An index is the name of the button that was clicked, "1" to "5".</summary>
public interface ICustomizationController
{
    // Each opens its category.
    void OnHatsClick();
    void OnJacketsClick();
    void OnStrapsClick();
    void OnPantsClick();
    void OnShoesClick();

    // Each buys the garment, puts it on or takes it off.
    void OnHatItemClick(string index);
    void OnJacketItemClick(string index);
    void OnStrapItemClick(string index);
    void OnPantsItemClick(string index);
    void OnShoesItemClick(string index);

    // Each slides the detail out and tries the garment on, or ends that.
    void OnShowHatsClick(string index);
    void OnShowJacketClick(string index);
    void OnShowStrapsClick(string index);
    void OnShowPantsClick(string index);
    void OnShowShoesClick(string index);
}
