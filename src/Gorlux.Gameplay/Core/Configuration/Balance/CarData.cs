namespace SerializableClasses;

/// <summary>What a vehicle's upgrades give, at index level - 1: the resource "CarSettings_" and its index.</summary>
public sealed class CarData
{
    private const int Levels = 5;

    /// <summary>Hit points, by armour level.</summary>
    public float[] Health = new float[Levels];

    /// <summary>Rocket damage, by launcher level.</summary>
    public float[] Launcher = new float[Levels];

    /// <summary>Seconds between rockets, by recharger level.</summary>
    public float[] Reloader = new float[Levels];

    /// <summary>Ram coefficient, by ram level.</summary>
    public float[] Ram = new float[Levels];
}
