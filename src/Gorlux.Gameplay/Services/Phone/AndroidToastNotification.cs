namespace Gorlux.Services;

/// <summary>A short message over the game that goes by itself.</summary>
public static class AndroidToastNotification
{
    public enum ToastLength
    {
        LENGTH_SHORT,
        LENGTH_LONG,
    }

    public static void ShowToast(string message, ToastLength length) =>
        Device.PopUps?.ShowToast(message, isLong: GetDuration(length) > 0);

    public static int GetDuration(ToastLength length) => length == ToastLength.LENGTH_LONG ? 1 : 0;
}
