using Gorlux.Combat;
using Gorlux.Race;

namespace Gorlux.Level;

/// <summary>An obstacle: it breaks when it is rammed or shot to pieces, and hurts whoever rams it.</summary>
public sealed class ObjectActor : Component, IDamageable
{
    /// <summary>Set it to have the obstacle destroyed in its next frame.</summary>
    public bool DestroyObj;

    public float Health;
    public int Damage;

    /// <summary>Above 0 it also kills a pilot on foot.</summary>
    public float ExplosionForce;

    public float ExplosionRadius;
    public Audio.Action onDestroySound;
    public Pool.Particles _Particles = Pool.Particles.smokePuff;
    public List<string> scraps = [];
    public bool immortal;

    private readonly List<Collider> hitColliders = [];
    private RaceLogic? _race;

    public void AddDamage(DamageInfo damage)
    {
        if (immortal) return;

        Health -= damage.dmg;
        if (Health <= 0) ObjectDestroy();
    }

    public void ObjectDestroy()
    {
        // The tutorial's stretch repeats for as long as a newcomer waits, and pays for one pass only.
        if (!TutorialLaps.IsRepeatAt(Owner.Position.X))
        {
            GameCenter.Instance.CheckDestroyer(++Progress.statistics.obstaclesDestroyed);
        }

        Break();
    }

    /// <summary>A revive clears the road with this: it breaks as it would, but it was no one's doing.</summary>
    public void Break()
    {
        PoolScrapsDynamic.SpawnScrapsWithForce(Owner.Position, scraps);
        Pool.Animate(_Particles, Owner.Position);
        Audio.PlayAction(onDestroySound);
        Blast.Push(Owner.Position, ExplosionRadius, ExplosionForce, hitColliders);
        Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        _race = RaceLogic.instance;
        _race?.reviveEvent += Break;
    }

    protected override void OnDisable() => _race?.reviveEvent -= Break;

    protected override void OnFrame()
    {
        if (!DestroyObj) return;

        DestroyObj = false;
        ObjectDestroy();
    }

    protected override void OnContact(Contact contact)
    {
        if (immortal || !contact.Other.IsCarOrPilot()) return;

        ObjectDestroy();
        if (contact.Other.Tag == Tags.Player && ExplosionForce > 0) contact.Other.SendDeath();
        else contact.Other.SendWound(-Damage);
    }
}
