namespace Gorlux.Race;

/// <summary>The vehicles' indices, as the save holds them.</summary>
public static class Vehicles
{
    public const int Truck = 0;
    public const int Buggy = 1;
    public const int Bike = 2;
    public const int Jet = 3;
    public const int Raptor = 4;

    public static string Template(int index) => $"Car_{index}";
}
