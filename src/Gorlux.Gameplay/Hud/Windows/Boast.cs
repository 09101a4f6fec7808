/*
 * Puts a sentence with the distance on the clipboard and confirms it with a short toast.
 */
using System.Globalization;

namespace Gorlux.Hud;

/// <summary>Shares the best distance by way of the clipboard.</summary>
internal static class Boast
{
    private const string Sentence = "I've reached {0} meters of distance playing #Gorlux";
    private const string Notice = "Your record is on the clipboard. Paste it anywhere!";

    public static void Share(int distance)
    {
        // The English text is both the lookup key and the fallback; a translation needs {0} to
        // show the distance.
        var sentence = Localizor.GetLoc(Sentence) ?? Sentence;
        Device.CopyToClipboard(string.Format(CultureInfo.InvariantCulture, sentence, distance));
        AndroidToastNotification.ShowToast(
            Localizor.GetLoc(Notice) ?? Notice, AndroidToastNotification.ToastLength.LENGTH_SHORT);
    }
}
