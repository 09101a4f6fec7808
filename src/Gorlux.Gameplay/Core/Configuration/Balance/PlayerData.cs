namespace SerializableClasses;

/// <summary>What the pilot's clothes and guns give. It is the resource "PlayerSettings".</summary>
public sealed class PlayerData
{
    /// <summary>The hit points that a worn item of each kind adds.</summary>
    public float Hat, Jacket, Strap, Pants, Footwear;

    /// <summary>One for each gun level.</summary>
    public Bullet[] Bullets = [new(), new(), new(), new(), new()];

    public sealed class Bullet
    {
        public float magazineCapacity, number, dmg, delay;
    }
}
