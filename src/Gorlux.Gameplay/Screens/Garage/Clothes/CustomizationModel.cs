/*
 * Carries out what the player does in the clothes shop. The view sends the names of pressed
 * buttons here: Open swaps the list of categories for one rack, Choose buys a garment, puts it on
 * or takes it off, and TryOn changes only what the figure shows. What is owned and worn is reached
 * through Wardrobe, which hands out the arrays and fields of the player's upgrades themselves, so
 * writing to them changes that data directly. After a choice the rack is drawn again from them.
 */
namespace Gorlux.Screens;

/// <summary>Sells the pilot's clothes, puts them on and takes them off, and lets him try any of them on.</summary>
public sealed class CustomizationModel : ICustomizationController
{
    private readonly ICustomizationView _view;
    private readonly GarageLogic _garageLogic;
    private readonly Progress.Game _pGame;
    private readonly Wardrobe _wardrobe;
    private readonly Action? _callBack;

    /// <summary>The garment of the open category whose detail is out.</summary>
    private int _prev = ShopRow.None;

    /// <param name="callBack">Runs after a click on a garment's button.</param>
    public CustomizationModel(
        ICustomizationView view, GarageLogic garageLogic, Progress.PlayerUpgrades playerUpgrades, Progress.Game pGame,
        GarageLogic.ShopData shopData, Action? callBack)
    {
        (_view, _garageLogic, _pGame, _callBack) = (view, garageLogic, pGame, callBack);
        _wardrobe = new Wardrobe(playerUpgrades, shopData);
        view.Init(this);
    }

    /// <summary>
    /// The numbers index the view's lists of buttons and panels, so the order must match theirs. A
    /// new category also needs its own case in the switches of Wardrobe and the view, which treat
    /// unlisted values as shoes.
    /// </summary>
    public enum CustomType
    {
        hats,
        jackets,
        belts,
        pants,
        shoes,
    }

    public bool IsAnimPlaying => _view.IsAnimPlaying();

    /// <summary>A category is open, rather than the list of them.</summary>
    public bool IsSubPanelsOpened { get; set; }

    /// <summary>Slides the list of categories in or out; either way the open category goes.</summary>
    public void SetMainCustPanel(bool enable)
    {
        // The index belongs to the category that is closing; kept, it would make the next category
        // hide a row that it never slid out.
        _prev = ShopRow.None;
        _view.SetMainCustomPanel(enable);
        DisableAll();
    }

    /// <summary>Slides the open category out.</summary>
    public void DisableAll() => _view.HideAllItems();

    public void ResetPreview()
    {
        // With show false the figure gets the worn garment back, which ends any trying on.
        foreach (var type in Wardrobe.Categories) SetPreview(type, _wardrobe.Worn(type), show: false);
    }

    public void OnHatsClick() => Open(CustomType.hats);
    public void OnJacketsClick() => Open(CustomType.jackets);
    public void OnStrapsClick() => Open(CustomType.belts);
    public void OnPantsClick() => Open(CustomType.pants);
    public void OnShoesClick() => Open(CustomType.shoes);

    public void OnHatItemClick(string index) => Choose(CustomType.hats, index);
    public void OnJacketItemClick(string index) => Choose(CustomType.jackets, index);
    public void OnStrapItemClick(string index) => Choose(CustomType.belts, index);
    public void OnPantsItemClick(string index) => Choose(CustomType.pants, index);
    public void OnShoesItemClick(string index) => Choose(CustomType.shoes, index);

    public void OnShowHatsClick(string index) => TryOn(CustomType.hats, index, _view.ShowHatItem);
    public void OnShowJacketClick(string index) => TryOn(CustomType.jackets, index, _view.ShowJacketItem);
    public void OnShowStrapsClick(string index) => TryOn(CustomType.belts, index, _view.ShowStrapItem);
    public void OnShowPantsClick(string index) => TryOn(CustomType.pants, index, _view.ShowPantsItem);
    public void OnShowShoesClick(string index) => TryOn(CustomType.shoes, index, _view.ShowShoesItem);

    private void Open(CustomType type)
    {
        IsSubPanelsOpened = true;
        Audio.PlayAction(Audio.Action.OnClick);
        // This also slides the categories' panels out, so the rack can only be shown after it.
        SetMainCustPanel(false);
        ShowRack(type);
    }

    private void Choose(CustomType type, string index)
    {
        var item = ShopRow.IndexOf(index);
        var (owned, prices) = _wardrobe.Rack(type);
        // A reference to the stored field, not a copy: assigning to it changes what is worn, and
        // after Buy it already reads the new garment, which SetBobSkin below relies on.
        ref var worn = ref _wardrobe.Worn(type);
        if (worn == item || owned[item])
        {
            Audio.PlayAction(Audio.Action.OnClick);
            // With garment 2 worn, a press on 2 takes it off, and a press on an owned 3 puts 3 on
            // instead.
            worn = worn == item ? Progress.PlayerUpgrades.NothingWorn : item;
        }
        else if (!UpgradesModel.IsEnoughCurrency(_pGame.currency, prices[item]))
        {
            _garageLogic.ShowGetCoinsAndFuelWindow(isShowCurrency: true);
        }
        else
        {
            Buy(type, item);
        }

        // Whatever the outcome, even for want of coins, the open detail closes and the figure goes
        // back to what is really worn.
        if (_prev != ShopRow.None) _view.HideItem(type, _prev);
        _prev = ShopRow.None;
        _view.SetBobSkin(type, worn);
        ShowRack(type);
        _callBack?.Invoke();
    }

    private void TryOn(CustomType type, string index, Action<int, int> showDetail)
    {
        var item = ShopRow.IndexOf(index);
        // A press on garment 2 shows it and sets _prev to 2; one on 3 then passes (3, 2), so that
        // 2 makes way. A second press on 3 passes (3, 3), dresses the figure as before and leaves
        // _prev at None.
        var show = item != _prev;
        SetPreview(type, item, show);
        showDetail(item, _prev);
        _prev = show ? item : ShopRow.None;
    }

    private void SetPreview(CustomType type, int item, bool show) =>
        _view.SetBobSkin(type, show ? item : _wardrobe.Worn(type));

    /// <summary>
    /// Choose comes here only for a garment that is not owned and that the coins cover; neither is
    /// checked again. The test for a first purchase has to precede the write to owned, which would
    /// make it fail.
    /// </summary>
    private void Buy(CustomType type, int item)
    {
        var (owned, prices) = _wardrobe.Rack(type);
        Audio.PlayAction(Audio.Action.OnBuyItem);
        Audio.PlayAction(Audio.Action.OnBuyClothing);

        // The statistic counts the categories in which something was bought.
        if (!owned.Contains(true)) Progress.statistics.boughtClothes++;
        _pGame.currency -= prices[item];
        (owned[item], _wardrobe.Worn(type)) = (true, item);
        _view.Celebrate();
        // Owning 2, 1, 3, 1 and 1 garments by category makes one whole set, so 5 is reported.
        GameCenter.Instance.CheckDude(_wardrobe.CountSetsOfClothes());
    }

    private void ShowRack(CustomType type)
    {
        var (owned, prices) = _wardrobe.Rack(type);
        _view.SetCustomItemsPanel(type, owned, _wardrobe.Worn(type));
        _view.SetPrices(type, owned, prices);
    }
}
