using System.Globalization;

namespace Gorlux.Hud;

/// <summary>The revive button, labelled with what it costs: one from the stock, or else the race's coins.</summary>
public sealed class ReviveOffer : Component
{
    public const string ClipName = "Booster_revive";

    public Button _buyReviveBtn = null!;
    public Label _reviveText = null!;

    /// <summary>The booster, then a coin.</summary>
    public IconPair costIcons = null!;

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
        _reviveText.Text = stock > 0
            ? "x" + stock.ToString(CultureInfo.InvariantCulture)
            : price.ToString(CultureInfo.InvariantCulture);
        costIcons.Show(stock > 0);
    }

    protected override void OnFrame()
    {
        if (!_buyReviveBtn.Interactable && !Player.IsPlaying) _buyReviveBtn.Owner.SetActive(false);
    }
}
