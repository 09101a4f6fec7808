/*
 * Gives the combat tests a body to shoot at, which keeps each hit and wound in order of arrival,
 * so that comparing a whole list also catches a repeated hit.
 */
using Gorlux.Combat;

namespace Gorlux.Gameplay.Tests.Combat;

/// <summary>Stands still and notes what hits it.</summary>
internal sealed class Target : Component, IDamageable, IWoundable
{
    public List<(float Damage, DamageInfo.Type Kind)> Hits { get; } = [];
    public List<float> Wounds { get; } = [];

    /// <param name="layer">An enemy's, if none is given.</param>
    public static Target At(Vector2 place, Layer? layer = null)
    {
        var owner = new SceneObject("Target") { Position = place, Layer = layer ?? Layers.OnlyWheezbangs };
        owner.Add(new CircleCollider { Radius = 4 });
        return owner.Add<Target>();
    }

    public void AddDamage(DamageInfo damage) => Hits.Add((damage.dmg, damage._type));

    /// <summary>
    /// The sign is kept as it comes: a loss arrives negative.
    /// </summary>
    public void Wound(float amount) => Wounds.Add(amount);
}
