namespace Gorlux.Screens;

/// <summary>A price beside a coin. While the coins do not reach, it is red and its button is dull.</summary>
public sealed class PriceTag : Component
{
    private static readonly Rgba TooDear = Rgba.Hex(0xff7d8a);
    private static readonly Rgba Dull = new(0.72f, 0.6f, 0.76f);

    public Label Text = null!;
    public Picture Coin = null!;

    /// <summary>On the button that pays the price. It still leads to the shop when it is dull.</summary>
    public GroupFade Button = null!;

    private int? _price;

    public bool IsTooDear => _price > Progress.game.currency;

    public void ShowPrice(int price)
    {
        _price = price;
        Text.ShowNumber(price);
    }

    /// <summary>A word in place of the price and the coin.</summary>
    public void ShowWord(string key, Rgba color)
    {
        _price = null;
        Coin.Owner.SetActive(false);
        (Text.Text, Text.Tint) = (LanguageManager.Instance.GetTextValue(key), color);
        Text.Style = Text.Style with { Alignment = Anchors.Centre };
        Text.Area.Stretch();
    }

    public void ShowBought() => ShowWord("BOUGHT", Rgba.Hex(0x9df08a));

    protected override void OnAfterFrame()
    {
        Button.Tint = IsTooDear ? Dull : Rgba.White;
        if (_price is not null) Text.Tint = IsTooDear ? TooDear : Rgba.White;
    }
}
