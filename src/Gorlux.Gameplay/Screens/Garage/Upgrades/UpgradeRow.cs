namespace Gorlux.Screens;

/// <summary>A row with five levels.</summary>
public sealed class UpgradeRow : ShopRow
{
    /// <summary>Each has a clip that pops it.</summary>
    public Picture[] Stars = [];

    public Flourish Bought = null!;

    /// <summary>In the detail: what the upgrade gives now and next.</summary>
    public Label Gain = null!;

    public string[] GainByLevel = [];

    public void ShowLevel(int level, Sprite goldStar)
    {
        level = Math.Min(level, Stars.Length);
        Gain.Text = GainByLevel[level];
        foreach (var star in Stars.AsSpan(0, level))
        {
            if (star.Sprite != goldStar && Owner.IsActive) star.Owner.Get<ClipPlayer>().PlayFromStart();
            star.Sprite = goldStar;
        }
    }
}
