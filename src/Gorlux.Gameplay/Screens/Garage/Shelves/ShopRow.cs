using System.Globalization;

namespace Gorlux.Screens;

/// <summary>One thing on offer. Its buttons are named after its place in the panel, "1" to "5".</summary>
public class ShopRow : Component
{
    /// <summary>Forward it slides the detail out, backward it slides it in.</summary>
    public const string DetailClip = "Move_out_panel";

    /// <summary>No row's detail is out.</summary>
    public const int None = -1;

    public static readonly Rgba BuyColor = Rgba.FromBytes(44, 188, 41);
    public static readonly Rgba EquipColor = Rgba.FromBytes(64, 154, 255);
    public static readonly Rgba UnequipColor = Rgba.FromBytes(255, 85, 49);

    public Button Show = null!;
    public ClipPlayer Detail = null!;

    /// <summary>Absent where nothing is sold, like <see cref="Price"/>.</summary>
    public Button Buy = null!;

    public PriceTag Price = null!;

    private bool _isDetailOut;

    /// <summary>The detail is out or on its way out.</summary>
    public bool IsDetailOut => _isDetailOut;

    /// <summary>From a button's name to the index of its row.</summary>
    public static int IndexOf(string buttonName) => int.Parse(buttonName, CultureInfo.InvariantCulture) - 1;

    public void SlideDetail(bool isOut)
    {
        if (isOut != _isDetailOut) Detail.PlayInRealTime(_isDetailOut = isOut);
    }

    public void ShowForSale(string key) => SetButton(key, BuyColor);

    public void ShowOwned(bool isInUse) =>
        SetButton(isInUse ? "UNEQUIP" : "EQUIP", isInUse ? UnequipColor : EquipColor);

    protected override void OnDisable()
    {
        _isDetailOut = false;
        Detail[DetailClip].Sample(0);
    }

    private void SetButton(string key, Rgba color)
    {
        Buy.Owner.FindBelow<Label>(inactiveToo: true)!.Text = LanguageManager.Instance.GetTextValue(key);
        Buy.Owner.Get<Picture>().Tint = color;
    }
}
