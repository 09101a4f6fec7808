/*
 * Draws the clothes shop and passes its presses on, without deciding anything about coins or
 * ownership. Init binds three kinds of button to the controller: those that open a category, those
 * that buy or wear a garment, and those that show its detail. The controller then calls back to
 * slide panels, label rows and dress the figure. Buttons and panels are found by the number of
 * their CustomType, so both lists must be filled in that order.
 */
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

    /// <summary>
    /// To be called once for a controller, since the handlers are added to those already there.
    /// </summary>
    public void Init(ICustomizationController controller)
    {
        Bind(CustomType.hats, controller.OnHatsClick, controller.OnHatItemClick, controller.OnShowHatsClick);
        Bind(CustomType.jackets, controller.OnJacketsClick, controller.OnJacketItemClick, controller.OnShowJacketClick);
        Bind(CustomType.belts, controller.OnStrapsClick, controller.OnStrapItemClick, controller.OnShowStrapsClick);
        Bind(CustomType.pants, controller.OnPantsClick, controller.OnPantsItemClick, controller.OnShowPantsClick);
        Bind(CustomType.shoes, controller.OnShoesClick, controller.OnShoesItemClick, controller.OnShowShoesClick);
    }

    public void SetMainCustomPanel(bool enable) => _mainCustPanel.SetOpen(enable);

    public void SetCustomItemsPanel(CustomType type, bool[] bouthItems, int activeLevel)
    {
        Panel(type).SetOpen(true);
        // A row's position is the garment's index, so the array needs an entry for each row of the
        // panel.
        foreach (var (item, row) in Panel(type).Rows.Index())
        {
            if (bouthItems[item]) SetUnequipItem(type, item, unequip: item == activeLevel);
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

    public void SetUnequipItem(CustomType type, int current, bool unequip) =>
        Panel(type).Rows[current].ShowOwned(isInUse: unequip);

    /// <summary>
    /// Skins are numbered one higher than garments: -1, nothing worn, becomes skin 0, and garment 0
    /// becomes skin 1.
    /// </summary>
    public void SetBobSkin(CustomType type, int level) => Bob.ChangeSkin(level + 1, type switch
    {
        CustomType.hats => Skins.Hat,
        CustomType.jackets => Skins.Jacket,
        CustomType.belts => Skins.Belt,
        CustomType.pants => Skins.Pants,
        _ => Skins.Shoes,
    });

    public void Celebrate() => _bought.Play();

    public void ShowHatItem(int index, int disable) => Panel(CustomType.hats).ShowItem(index, disable);
    public void ShowJacketItem(int index, int disable) => Panel(CustomType.jackets).ShowItem(index, disable);
    public void ShowStrapItem(int index, int disable) => Panel(CustomType.belts).ShowItem(index, disable);
    public void ShowPantsItem(int index, int disable) => Panel(CustomType.pants).ShowItem(index, disable);
    public void ShowShoesItem(int index, int disable) => Panel(CustomType.shoes).ShowItem(index, disable);

    /// <summary>
    /// True while the list or any one category is still sliding, including a panel on its way out.
    /// </summary>
    public bool IsAnimPlaying() => _mainCustPanel.IsAnimPlaying || _itemsPanels.Exists(panel => panel.IsAnimPlaying);

    public void HideItem(CustomType type, int current) => Panel(type).HideItem(current);

    private void Bind(CustomType type, Action onOpen, Action<string> onItem, Action<string> onShow)
    {
        _categoryBtns[(int)type].Clicked += onOpen;
        // The name is read at the press, not at the binding. Each handler keeps its own row, and
        // the controller turns the name into an index.
        foreach (var row in Panel(type).Rows) row.Buy.Clicked += () => onItem(row.Buy.Owner.Name);
        Panel(type).BindShowButtons(onShow);
    }

    private SlidingPanel Panel(CustomType type) => _itemsPanels[(int)type];
}
