namespace SerializableClasses;

/// <summary>What the pilot's clothes and guns give. It is the resource "PlayerSettings".</summary>
public sealed class PlayerData
{
    /// <summary>The guns that are bought, and the super gun after them.</summary>
    private const int GunLevels = 6;

    /// <summary>The hit points that a worn item of each kind adds.</summary>
    [Within(0, 100_000)]
    public float Hat, Jacket, Strap, Pants, Footwear;

    /// <summary>One for each gun level.</summary>
    [Entries(GunLevels, GunLevels * 10)]
    public Bullet[] Bullets = [.. Enumerable.Range(0, GunLevels).Select(_ => new Bullet())];

    public sealed class Bullet
    {
        /// <summary>Shots between reloads.</summary>
        [Within(0, 1000)]
        public float magazineCapacity;

        /// <summary>Bullets in a shot; the pool holds no more of a kind.</summary>
        [Within(1, Gorlux.Combat.RocketsPool.CopiesOfEachKind)]
        public float number;

        [Within(0, 1_000_000)]
        public float dmg;

        /// <summary>Seconds between shots.</summary>
        [Within(0.02, 60)]
        public float delay;
    }
}
