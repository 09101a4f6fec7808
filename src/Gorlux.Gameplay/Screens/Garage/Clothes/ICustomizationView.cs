using static Gorlux.Screens.CustomizationModel;

namespace Gorlux.Screens;

public interface ICustomizationView
{
    void Init(ICustomizationController controller);

    /// <summary>Slides the list of categories in or out.</summary>
    void SetMainCustomPanel(bool enable);

    /// <summary>Slides a category's panel in, unless it is there, and labels its buttons.</summary>
    /// <param name="activeLevel">The garment that is worn, or -1.</param>
    void SetCustomItemsPanel(CustomType type, bool[] bouthItems, int activeLevel);

    void SetPrices(CustomType type, bool[] bouthItems, int[] prices);

    /// <summary>Slides the open category's panel out.</summary>
    void HideAllItems();

    /// <summary>An owned garment's button offers to take it off, or else to put it on.</summary>
    void SetUnequipItem(CustomType type, int current, bool unequip);

    /// <summary>The pilot figure wears that garment, or none for -1.</summary>
    void SetBobSkin(CustomType type, int level);

    /// <summary>The pilot figure shows off what was just bought.</summary>
    void Celebrate();

    // Each slides one detail out and, unless it is below 0, another in.
    void ShowHatItem(int index, int disable);
    void ShowJacketItem(int index, int disable);
    void ShowStrapItem(int index, int disable);
    void ShowPantsItem(int index, int disable);
    void ShowShoesItem(int index, int disable);

    bool IsAnimPlaying();
    void HideItem(CustomType type, int current);
}
