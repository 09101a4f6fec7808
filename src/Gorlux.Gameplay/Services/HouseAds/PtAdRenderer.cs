using Pelltide;

namespace Gorlux.Services;

/// <summary>Shows its slot's next advert each time it is enabled, or else switches its object off.</summary>
public sealed class PtAdRenderer : Component
{
    public string slotName = "";

    /// <summary>This game's own package identifier.</summary>
    public string defaultLocationAndroid = "";

    /// <summary>They open the store page.</summary>
    public List<Button> buttons = [];

    public HouseAd? advert { get; private set; }

    public void Click()
    {
        Log.Info("ad click !" + Log.Short(advert?.ToString(), 200));
        if (advert is not null) advert.AdvertPressed();
        else HouseAdInterface.OpenHouseAdUrl(defaultLocationAndroid);
    }

    protected override void OnCreate()
    {
        foreach (var button in buttons) button.Clicked += Click;
    }

    protected override void OnEnable()
    {
        advert = HouseAdManager.Manager.GetAdFromSlot(slotName);
        Log.Info("PelltideAdURL: " + Log.Short(advert?.adURL));
        if (advert?.adURL == defaultLocationAndroid) advert = HouseAdManager.Manager.GetAdFromSlot(slotName);

        if (advert?.image is { } picture) PtManager.SetImage(picture);
        else Owner.SetActive(false);
    }
}
