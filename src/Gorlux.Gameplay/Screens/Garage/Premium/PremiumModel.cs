using Gorlux.Race;
using static Gorlux.Services.ADManager;

namespace Gorlux.Screens;

/// <summary>Four vehicles and the super gun, each unlocked by an advert.</summary>
public sealed class PremiumModel : IPremiumController
{
    /// <summary>The one item that is not a vehicle.</summary>
    public const int SuperGun = 3;

    private readonly IPremiumView _view;
    private readonly GarageModel _garageModel;
    private int _prevItem = ShopRow.None;

    public PremiumModel(IPremiumView view, GarageModel garageModel)
    {
        (_view, _garageModel) = (view, garageModel);
        view.Init(this);
    }

    public bool IsAnimPlaying => _view.IsAnimPlaying();

    /// <summary>The vehicle that an item other than the super gun stands for.</summary>
    public static int CarOf(int item) => Math.Min(item + 1, Vehicles.Raptor);

    public void SetPremiumPanel(bool enable)
    {
        _prevItem = ShopRow.None;
        _view.SetPremiumPanel(enable);
        SetPremiumItems();
    }

    public void SetLoadingObjActive(bool b) => _view.SetLoadingGOActive(b);

    /// <summary>Ends any preview: what is equipped is on show.</summary>
    public void ResetSkiner()
    {
        _garageModel.CheckForSpawn(Progress.game.activeCar);
        _garageModel.SetSuperGun(Progress.premium.superGunEquiped);
    }

    public void HideItem(int current)
    {
        _prevItem = ShopRow.None;
        _view.HideItem(current);
    }

    public void OnShowItemClick(string index)
    {
        var item = ShopRow.IndexOf(index);
        var show = item != _prevItem;
        _view.ShowPremiumItem(item, _prevItem);
        _prevItem = show ? item : ShopRow.None;
        SetCloseUp(show && item == SuperGun);

        SetSkiner(item, show);
    }

    /// <summary>
    /// A vehicle is unlocked by a video. Once it is owned, putting it on or taking it off asks for the shop's plain
    /// advert, which pays nothing, and is done at once.
    /// </summary>
    public void OnPremiumClick(string index)
    {
        var item = ShopRow.IndexOf(index);
        if (!Progress.premium.boughtItems[item])
        {
            ShowAD(ADName.ShopAD, () => BoughtPremiumItem(item));
            return;
        }

        ShowAD(ADName.ShopAD);
        Choose(item);
    }

    public void OnSuperGunClick()
    {
        if (Progress.premium.boughtItems[SuperGun]) Choose(SuperGun);
        else ShowAD(ADName.GunVideo, () => BoughtPremiumItem(SuperGun));
    }

    private static bool IsEquipped(int item) => item == SuperGun
        ? Progress.premium.superGunEquiped
        : Math.Min(Progress.game.activeCar, Vehicles.Raptor) == CarOf(item);

    private void SetSkiner(int current, bool show)
    {
        if (!show) ResetSkiner();
        else if (current == SuperGun) _garageModel.SetSuperGun(true);
        else _garageModel.CheckForSpawn(CarOf(current));
    }

    /// <summary>Puts an owned item on, or takes it off.</summary>
    private void Choose(int item)
    {
        Audio.PlayAction(Audio.Action.OnClick);
        if (item == SuperGun) Progress.premium.superGunEquiped = !IsEquipped(item);
        else Progress.game.activeCar = IsEquipped(item) ? Vehicles.Truck : item + 1;

        ShowChange(item);
    }

    private void BoughtPremiumItem(int current)
    {
        Audio.PlayAction(Audio.Action.OnBuyItem);
        Progress.premium.boughtItems[current] = true;
        Progress.game.atLeastOnePurchase = true;
        if (current == SuperGun) Progress.premium.superGunEquiped = true;
        else Progress.game.activeCar = CarOf(current);

        ShowChange(current);
        _view.Celebrate(current);
    }

    private void ShowChange(int item)
    {
        if (_prevItem != ShopRow.None) HideItem(_prevItem);
        SetPremiumItems();
        ResetSkiner();
        if (item != SuperGun) SetCloseUp(false);
    }

    private void SetPremiumItems()
    {
        for (var item = 0; item < Progress.PremiumItems.ItemCount; item++)
        {
            if (!Progress.premium.boughtItems[item]) _view.SetBtnBuy(item);
            else if (IsEquipped(item)) _view.SetBtnUnequip(item);
            else _view.SetBtnEquip(item);
        }
    }

    private void SetCloseUp(bool enable)
    {
        if (_garageModel.IsCustCamera() != enable) _garageModel.SetCustomCamera(enable);
    }
}
