namespace Gorlux.Hud;

/// <summary>The time that is left of a booster, on a bar that slides in when it starts and out when it ends.</summary>
public sealed class BoosterGauge : Component
{
    public const string ClipName = "BerserkerBar";

    public Slider slider = null!;
    public ClipPlayer slide = null!;

    public bool IsShown { get; private set; }

    public void Show(float share)
    {
        slider.Value = share;
        if (share > 0 == IsShown) return;

        IsShown = share > 0;
        if (IsShown) slide.PlayFromStart(ClipName);
        else slide.PlayBackFromEnd(ClipName);
    }
}
