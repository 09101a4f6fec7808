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

            // It also comes with opening the shop and with every change of vehicle, where a card would be a nuisance.
            case ADName.ShopAD:
                Answer();
                break;
        }
    }

    private static void Answer() => Device.Answer(ObjectName, nameof(ADManager.Video_CallBack));
}
