using Gorlux.Combat;
using Gorlux.Race;

namespace Gorlux.Level;

/// <summary>
/// Says what kind of thing its object is. On an enemy or a car it also throws the wreck when that dies.
/// </summary>
public sealed class ObjectType : Component
{
    public Type objectType;
    public List<string> scrapList = [];

    public enum Type
    {
        Default,
        Sprite,
        Object,
        Collectible,
        Enemy,
        Trigger,
        Car,
        OtherPrefab,
    }

    private EnemyController? Enemy => objectType == Type.Enemy ? Owner.Find<EnemyController>() : null;
    private CarController? Car => objectType == Type.Car ? Owner.Find<CarController>() : null;

    protected override void OnEnable()
    {
        Enemy?.OnDeath += ThrowWreck;
        Car?.OnDie += BlowUp;
    }

    protected override void OnDisable()
    {
        Enemy?.OnDeath -= ThrowWreck;
        Car?.OnDie -= BlowUp;
    }

    private void ThrowWreck() => PoolScrapsDynamic.SpawnScrapsWithForce(Owner.Position, scrapList);

    private void BlowUp()
    {
        ThrowWreck();
        Pool.Animate(Pool.Particles.explosionRed, Owner.Position);
    }
}
