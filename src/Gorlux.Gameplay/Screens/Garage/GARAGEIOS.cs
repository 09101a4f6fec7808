namespace Gorlux.Screens;

/// <summary>Moves controls clear of the notch that screens of one width have on their left.</summary>
public sealed class GARAGEIOS : Component
{
    private const int NotchedWidth = 2436;
    private const float Notch = 50;

    public List<WidgetRect> list = [];

    protected override void OnStart()
    {
        if (Device.PixelWidth != NotchedWidth) return;

        foreach (var area in list) area.AnchoredPosition += new Vector2(Notch, 0);
    }
}
