namespace Gorlux.Combat;

/// <summary>Throws a mine out of its gun's barrel at the gun's shot speed; from there on it only falls.</summary>
public sealed class Lobbed : Component
{
    protected override void OnEnable() => Owner.Get<RigidBody>().Velocity = Owner.Right * Owner.Get<IItemBase>().Speed;
}
