using Gorlux.Services;
using static Gorlux.Services.ADManager;

namespace Gorlux.Desktop.Services;

/// <summary>
/// Answers the adverts that pay a reward, and offers none of the regional channel's controls. A plain advert, or any
/// other call, is nothing.
/// </summary>
internal sealed class DesktopActivity(Intermission video) : IHostActivity
{
    public void Call(string method, IReadOnlyList<string> arguments)
    {
        if (arguments is [var control, var answerMethod, _])
        {
            Device.Answer(control, answerMethod, ChannelControl.NotOffered);
        }

        if (!Enum.TryParse(method, out ADName advert)) return;

        switch (advert)
        {
            case ADName.AddFuelVideo or ADName.GetCoinVideo or ADName.BerserkerVideo or ADName.GunVideo:
                video.Show(Answer);
                break;

            // The shop's advert is a video only when it unlocks a vehicle. Opening the shop and every change of
            // vehicle ask for it too, with no reward waiting, and there a card would be a nuisance.
            case ADName.ShopAD when CallBackDictionary[ADName.ShopAD] is not null:
                video.Show(Answer);
                break;
        }
    }

    private static void Answer() => Device.Answer(ObjectName, nameof(ADManager.Video_CallBack));
}
