namespace Gorlux.Content.Interface;

/// <summary>The canvas orders of the added windows. A main screen's own canvases stay below all of them.</summary>
public static class WindowOrder
{
    public const int HouseAdvert = 90;
    public const int Daily = 100;
    public const int Fortune = 110;
    public const int FinalComics = 120;
    public const int Dialog = 200;
    public const int CoinsAndFuel = 210;
}
