using Brannet.Native;

namespace Gorlux.Services;

/// <summary>Two questions in a row; only a yes to both leads to the store.</summary>
public static class CustomRateGorlux
{
    public static void Rate(string message_w1, string message_w2, string sYes, string sNo, Action onYes, Action onNo)
    {
        Ask(message_w1, () => Ask(message_w2, () =>
        {
            OpenStorePage();
            onYes();
        }));

        void Ask(string message, Action then) => new Windows("", message, sYes, sNo).Show(then, onNo);
    }

    private static void OpenStorePage()
    {
        if (OperatingSystem.IsAndroid()) Device.OpenLink(RateUsLinks.Instance.url_android);
        else if (OperatingSystem.IsIOS()) Device.OpenLink(RateUsLinks.Instance.url_ios);
    }
}
