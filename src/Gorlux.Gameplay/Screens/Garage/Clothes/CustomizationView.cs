using Gorlux.Race;
using static Gorlux.Screens.CustomizationModel;

namespace Gorlux.Screens;

/// <summary>The list of the categories of clothes, a panel for each, and the figure that wears them.</summary>
public sealed class CustomizationView : Component, ICustomizationView
{
    public SlidingPanel _mainCustPanel = null!;

    /// <summary>By category.</summary>
    public List<Button> _categoryBtns = [];

    /// <summary>By category.</summary>
    public List<SlidingPanel> _itemsPanels = [];

    public PlayerShopSkiner Bob = null!;
    public Flourish _bought = null!;

    public void Init(ICustomizationController controller)
    {
        foreach (var type in Wardrobe.Categories)
        {
            _categoryBtns[(int)type].Clicked += () => controller.OnCategoryClick(type);
            foreach (var row in Panel(type).Rows) row.Buy.Clicked += () => controller.OnItemClick(type, row.Buy.Owner.Name);
            Panel(type).BindShowButtons(index => controller.OnShowClick(type, index));
        }
    }

    public void SetMainCustomPanel(bool enable) => _mainCustPanel.SetOpen(enable);

    public void SetCustomItemsPanel(CustomType type, bool[] bouthItems, int activeLevel)
    {
        Panel(type).SetOpen(true);
        foreach (var (item, row) in Panel(type).Rows.Index())
        {
            if (bouthItems[item]) row.ShowOwned(isInUse: item == activeLevel);
            else row.ShowForSale("BUY");
        }
    }

    public void SetPrices(CustomType type, bool[] bouthItems, int[] prices)
    {
        foreach (var (item, row) in Panel(type).Rows.Index())
        {
            if (bouthItems[item]) row.Price.ShowBought();
            else row.Price.ShowPrice(prices[item]);
        }
    }

    public void HideAllItems()
    {
        foreach (var panel in _itemsPanels) panel.SetOpen(false);
    }

    public void SetBobSkin(CustomType type, int level) => Bob.ChangeSkin(level + 1, type switch
    {
        CustomType.hats => Skins.Hat,
        CustomType.jackets => Skins.Jacket,
        CustomType.belts => Skins.Belt,
        CustomType.pants => Skins.Pants,
        _ => Skins.Shoes,
    });

    public void Celebrate() => _bought.Play();

    public void ShowItem(CustomType type, int index, int disable) => Panel(type).ShowItem(index, disable);

    public bool IsAnimPlaying() => _mainCustPanel.IsAnimPlaying || _itemsPanels.Exists(panel => panel.IsAnimPlaying);

    public void HideItem(CustomType type, int current) => Panel(type).HideItem(current);

    private SlidingPanel Panel(CustomType type) => _itemsPanels[(int)type];
}
