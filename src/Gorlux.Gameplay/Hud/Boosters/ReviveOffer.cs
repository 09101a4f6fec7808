using System.Globalization;
using Gorlux.Race;

namespace Gorlux.Hud;

/// <summary>The revive button, labelled with what it costs: one from the stock, or else the race's coins.</summary>
public sealed class ReviveOffer : Component
{
    public const string ClipName = "Booster_revive";

    public Button _buyReviveBtn = null!;
    public Label _reviveText = null!;

    /// <summary>The booster, then a coin.</summary>
    public IconPair costIcons = null!;

    private bool _isForCoins;

    private ClipPlayer Player => _buyReviveBtn.Owner.Get<ClipPlayer>();

    public void Show(bool show)
    {
        if (!show && !_buyReviveBtn.Interactable) return;

        _buyReviveBtn.Interactable = show;
        _buyReviveBtn.Owner.SetActive(true);
        if (show) Player.PlayFromStart(ClipName);
        else Player.PlayBackFromEnd(ClipName);
    }

    public void RefreshText(int price, int stock)
    {
        _isForCoins = stock <= 0;
        costIcons.Show(!_isForCoins);
        if (_isForCoins) _reviveText.ShowNumber(price);
        else _reviveText.Text = "x" + stock.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnFrame()
    {
        var isOffered = _buyReviveBtn.Interactable;
        if (!isOffered && !Player.IsPlaying) _buyReviveBtn.Owner.SetActive(false);

        // The pilot earns on while he runs, and the revive takes that too.
        if (isOffered && _isForCoins && RaceLogic.instance is { } race) _reviveText.ShowNumber(race.allCoins);
    }
}
