namespace Gorlux.Combat;

/// <summary>What all that flies and hurts has in common: a flight time, a sweep for hits, and a last push.</summary>
public abstract class Projectile : Component, IItemBase
{
    private readonly List<Collider> hitColliders = [];
    private Vector2 previosPosition;

    public SceneObject transform => Owner;
    public float FlyTime { get; set; }
    public float AngularSpeed { get; set; }
    public float BodySpeed { get; set; }
    public float Speed { get; set; }
    public float Damage { get; set; }
    public float Force { get; set; }
    public float Radius { get; set; }

    /// <summary>The flight time that is left.</summary>
    protected float localTime { get; private set; }

    /// <summary>A fuse burns one step in each frame in which game time runs.</summary>
    protected static float FuseStep => Clock.Delta > 0 ? Clock.Step : 0;

    /// <summary>Otherwise its explosion pushes only obstacles and the car.</summary>
    protected virtual bool PushesEveryBody => false;

    public virtual void Go(SceneObject? dir) => localTime = FlyTime;

    public abstract void Move();

    public void Explosion()
    {
        if (IsDestroyed) return;

        Owner.SetActive(false);
        OnExplosion();
        if (Force != 0) Blast.Push(Owner.Position, Radius, Force, hitColliders, PushesEveryBody);
    }

    protected abstract void OnExplosion();

    protected override void OnEnable() => previosPosition = Owner.Position;

    protected override void OnFrame() => Move();

    /// <summary>Takes that much off the flight time, and tells whether none is left.</summary>
    protected bool RunsOutAfter(float seconds) => (localTime -= seconds) <= 0;

    /// <summary>Flies straight ahead for this frame. On a hit it stops there and gives what it has hit.</summary>
    protected SceneObject? Fly(float speed, LayerMask solid)
    {
        var ahead = Owner.Position + Owner.Right * speed * Clock.Delta;
        var hit = Probe.Line(previosPosition, ahead, solid);
        Owner.Position = previosPosition = hit?.Point ?? ahead;
        return hit?.Collider.Owner;
    }
}
