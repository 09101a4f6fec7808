namespace Gorlux.Localization;

/// <summary>A distance as every screen writes it: whole metres, ungrouped as the coins are, and the unit.</summary>
public static class Metres
{
    public static string Of(float distance) => FormattableString.Invariant($"{(int)distance} {Localizor.GetLoc("m")}");
}
