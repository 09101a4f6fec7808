using static Gorlux.Screens.CustomizationModel;

namespace Gorlux.Screens;

/// <summary>An index is the name of the button that was clicked, "1" to "5".</summary>
public interface ICustomizationController
{
    void OnCategoryClick(CustomType type);

    /// <summary>Buys the garment, puts it on or takes it off.</summary>
    void OnItemClick(CustomType type, string index);

    void OnShowClick(CustomType type, string index);
}
