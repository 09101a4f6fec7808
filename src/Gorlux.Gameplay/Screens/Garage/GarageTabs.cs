using Gorlux.Race;
using static Gorlux.Services.ADManager;

namespace Gorlux.Screens;

/// <summary>Keeps one panel open at a time, and builds a tab's model when it is first needed.</summary>
public sealed class GarageTabs(
    IGarageView view, PremiumModel premium, Func<UpgradesModel> initUpgrades, Func<CustomizationModel> initClothes)
{
    private const int NoTab = -1, UpgradesTab = 0, ClothesTab = 1, PremiumTab = 2;

    private CustomizationModel? _custModel;
    private bool _upgOpen, _premiumUpgOpen, _custOpen, _premiumOpen;

    public UpgradesModel? Upgrades { get; private set; }

    private bool IsBusy => view.IsCameraMoving() || premium.IsAnimPlaying;

    public void OpenUpgrades()
    {
        ShowAD(ADName.UpgradeAD);
        if (_upgOpen || IsBusy) return;

        Click(closeUp: false);
        CloseClothes();
        ClosePremium();
        ShowUpgrades();
    }

    /// <summary>Slides in the panel that suits the vehicle in use.</summary>
    public void ShowUpgrades()
    {
        Upgrades ??= initUpgrades();
        view.SetButtonPointer(UpgradesTab);
        if (Progress.game.activeCar == Vehicles.Truck) Upgrades.SetUpgradesPanel(_upgOpen = true);
        else if (!_premiumUpgOpen) Upgrades.SetSuperCarUpgrades(_premiumUpgOpen = true);
    }

    /// <summary>From within a category it leads back to the list of them.</summary>
    public void OpenClothes()
    {
        ShowAD(ADName.ClothingAD);
        if (IsBusy || Upgrades is { IsAnimPlaying: true } || _custModel is { IsAnimPlaying: true }) return;

        Click(closeUp: true);
        view.SetButtonPointer(ClothesTab);
        _custModel ??= initClothes();
        ClosePremium();
        CloseUpgrades();
        if (_custOpen && !_custModel.IsSubPanelsOpened) return;

        _custModel.SetMainCustPanel(_custOpen = true);
        _custModel.IsSubPanelsOpened = false;
        _custModel.ResetPreview();
    }

    public void OpenPremium()
    {
        ShowAD(ADName.ShopAD);
        if (_premiumOpen || IsBusy || Upgrades is { IsAnimPlaying: true }) return;

        Click(closeUp: false);
        view.SetButtonPointer(PremiumTab);
        CloseUpgrades();
        CloseClothes();
        premium.SetPremiumPanel(_premiumOpen = true);
    }

    /// <summary>
    /// Slides away the tab's panel that is open, and leaves the garage with none: the back key's step before the menu.
    /// A panel that is still sliding keeps it waiting, as it does the tabs.
    /// </summary>
    public void CloseAll()
    {
        if (IsBusy || Upgrades is { IsAnimPlaying: true } || _custModel is { IsAnimPlaying: true }) return;

        Audio.PlayAction(Audio.Action.OnClickExit);
        if (view.IsCustCamera()) view.SetCustomCamera(false);
        view.SetButtonPointer(NoTab);
        CloseUpgrades();
        CloseClothes();
        ClosePremium();
    }

    private void Click(bool closeUp)
    {
        Audio.PlayAction(Audio.Action.OnClick);
        if (view.IsCustCamera() != closeUp) view.SetCustomCamera(closeUp);
    }

    private void CloseUpgrades()
    {
        if (_premiumUpgOpen) Upgrades!.SetSuperCarUpgrades(_premiumUpgOpen = false);
        if (!_upgOpen) return;

        Upgrades!.SetUpgradesPanel(_upgOpen = false);
        Upgrades.ResetPreview();
    }

    private void CloseClothes()
    {
        if (!_custOpen) return;

        _custModel!.SetMainCustPanel(_custOpen = false);
        _custModel.ResetPreview();
    }

    private void ClosePremium()
    {
        if (!_premiumOpen) return;

        premium.SetPremiumPanel(_premiumOpen = false);
        premium.ResetSkiner();
    }
}
