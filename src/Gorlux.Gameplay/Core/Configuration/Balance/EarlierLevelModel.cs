// The records of an earlier level model. The game reads none of them; they define the form of its files.
#pragma warning disable CS8981

namespace SerializableClasses;

/// <summary>
/// The all-lowercase type name is why warning CS8981 is switched off above.
/// </summary>
public sealed class curve
{
    public Vector2 P1, P2, P3;
}

public sealed class item
{
    public float x, y, rotation;
    public string name = "";
}

public sealed class Pattern
{
    public string name = "";
    public List<curve> ground = [];
    public List<item> items = [];
}

/// <summary>
/// The root of a nest: packs hold levels, and both lists start empty rather than null.
/// </summary>
public sealed class GameData
{
    public List<PackData> packs = [];
}

public sealed class PackData
{
    public List<LevelData> levels = [];
}

public sealed class LevelData(
    int baseLevel, int difficulty, LevelData.Mission mission, float target, float reward, string enemies,
    float enemies_delta)
{
    /// <summary>
    /// The right-hand names are the constructor's parameters, which only give the fields their
    /// first values.
    /// </summary>
    public int baseLevel = baseLevel, difficulty = difficulty;
    public Mission mission = mission;
    public float target = target, reward = reward;
    public string enemies = enemies;
    public float enemies_delta = enemies_delta;

    /// <summary>
    /// Allows a level without arguments: a Coins mission with zero numbers, its fields still open
    /// to change.
    /// </summary>
    public LevelData()
        : this(0, 0, Mission.Coins, 0, 0, "", 0)
    {
    }

    /// <summary>
    /// Values follow the order, from Coins = 0; a name put before Kills would move Kills from 1 to
    /// 2.
    /// </summary>
    public enum Mission { Coins, Kills, Flips, Time, KillBoss, Demolisher, Place }
}

public sealed class GameEnergy
{
    public int maximum = 50, eachStart = 5, restoreTime = 3;
    public int[] values = new int[5], prices = new int[5];
}

public sealed class ShopData
{
    public int CarPrice;
    /// <summary>
    /// Lengths differ by upgrade: index 5 exists in Armor but is out of range in Wheels.
    /// </summary>
    public int[] Armor = new int[6], Engine = new int[6], Nitro = new int[6];
    public int[] Wheels = new int[4], Absorbers = new int[4], Weapons = new int[4];
    public int[] Colors = new int[8], Decals = new int[4], Ram1 = new int[4], Ram2 = new int[4];
}
