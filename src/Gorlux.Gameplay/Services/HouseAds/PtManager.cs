using Gorlux.Screens;
using Pelltide;

namespace Gorlux.Services;

/// <summary>The house-advert panel. The first menu brings it, and it stays for as long as the game runs.</summary>
public sealed class PtManager : Component
{
    private static readonly TimeSpan BonusStaysFresh = TimeSpan.FromDays(1);
    private static readonly Singleton<PtManager> _instance = new();

    public SceneObject Advert = null!;
    public Picture image = null!;
    public Button closeBtn = null!;

    public static PtManager? instance => _instance.Current;

    /// <summary>Only while the daily bonus is not due, so that the two never open together.</summary>
    public static void ShowPtad()
    {
        var isFresh = Clock.LocalNow - Progress.levels.TakeDate < BonusStaysFresh;
        if (instance is { } panel && isFresh && HouseAdManager.Manager.IsAdAvailable()) panel.Advert.SetActive(true);
    }

    public static void HidePtad() => instance?.CloseAd();

    public static void SetImage(Texture picture) => instance?.image.Texture = picture;

    public void CloseAd()
    {
        Advert.SetActive(false);
        Scenery.Find<GarageView>()?.OpenFFFFF();
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Owner.Destroy();
            return;
        }

        _instance.Current = this;
        Owner.KeepAcrossScenes();
        Clock.Scale = 1;
        closeBtn.Clicked += CloseAd;
    }

    protected override void OnStart()
    {
        // Asked for before the panel first opens, so that the picture of its first turn is ready by then.
        foreach (var slot in Advert.FindAllBelow<PtAdRenderer>(inactiveToo: true))
        {
            HouseAdManager.Manager.GetAdsWithSlotID(slot.slotName);
        }

        HouseAdManager.Manager.GetXMLFromServer(force: true);
    }
}
