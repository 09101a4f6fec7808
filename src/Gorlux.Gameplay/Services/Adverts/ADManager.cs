namespace Gorlux.Services;

/// <summary>
/// Asks the host activity for adverts by name. Its answer does not say which advert it is for, so it goes to the most
/// recent request.
/// </summary>
public sealed class ADManager : Component
{
    public const string ObjectName = "ADManager";

    private static readonly Singleton<ADManager> instance = new();
    private static readonly GameLocal<ADName> currentAD = new();

    private static readonly GameLocal<Dictionary<ADName, Action?>> callBackDictionary =
        new(() => Enum.GetValues<ADName>().ToDictionary(name => name, Action? (_) => null));

    /// <summary>Each is also the name of the host activity's method that shows it.</summary>
    public enum ADName
    {
        None,
        AddFuelVideo,
        UpgradeAD,
        ClothingAD,
        ShopAD,
        GoAD,
        StartAD,
        GetCoinVideo,
        FortuneWheelAD,
        PauseAD,
        BerserkerVideo,
        GunVideo,
        InventoryTabAD,
        AutoAD,
    }

    public static ADManager Instance => instance.Find() ?? instance.GetOrCreate(ObjectName, keepAcrossScenes: true);
    public static ADName CurrentAD => currentAD.Value;
    public static IReadOnlyDictionary<ADName, Action?> CallBackDictionary => callBackDictionary.Value;

    /// <summary>Returns at once; <paramref name="callBack"/> is the reward, run when the host answers.</summary>
    public static void ShowAD(ADName adName, Action? callBack = null)
    {
        if (adName == ADName.None) return;

        currentAD.Value = adName;
        SetCallBack(adName, callBack);
        Instance.ShowAD(adName.ToString());
    }

    public static void SetCallBack(ADName adName, Action? callBack) => callBackDictionary.Value[adName] = callBack;

    public void ShowAD(string adName) => Device.CallActivity(adName);

    /// <summary>The message with which the host activity answers.</summary>
    public void Video_CallBack() => CallBackDictionary[CurrentAD]?.Invoke();

    protected override void OnCreate() => instance.Current ??= this;

    protected override void OnStart() => Owner.KeepAcrossScenes();

    /// <summary>A reward belongs to the screen that offered it, and an answer may come after that is gone.</summary>
    protected override void OnSceneLoaded()
    {
        foreach (var name in Enum.GetValues<ADName>()) SetCallBack(name, null);
    }
}
