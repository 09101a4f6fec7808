namespace SerializableClasses;

/// <summary>What a vehicle's upgrades give, at index level - 1: the resource "CarSettings_" and its index.</summary>
public sealed class CarData
{
    private const int Levels = 5;

    /// <summary>Hit points, by armour level.</summary>
    [Entries(Levels, Levels * 10), Within(1, 100_000)]
    public float[] Health = new float[Levels];

    /// <summary>Rocket damage, by launcher level.</summary>
    [Entries(Levels, Levels * 10), Within(0, 1_000_000)]
    public float[] Launcher = new float[Levels];

    /// <summary>Seconds between rockets, by recharger level.</summary>
    [Entries(Levels, Levels * 10), Within(0.05, 60)]
    public float[] Reloader = new float[Levels];

    /// <summary>Ram coefficient, by ram level: the share of ram damage that it takes off, in per cent.</summary>
    [Entries(Levels, Levels * 10), Within(0, 100)]
    public float[] Ram = new float[Levels];
}
