using System.Runtime.InteropServices;

namespace Gorlux.Engine.Rendering;

/// <summary>Sends particles out into the world, on game time. It starts afresh whenever it is enabled.</summary>
public sealed class ParticleEmitter : Renderer
{
    /// <summary>How far a particle's picture may reach from its centre, in world units.</summary>
    private const float Reach = 15;

    /// <summary>A longer move in one frame is a jump to another place, which leaves no trail.</summary>
    private const float LongestStride = 10;

    private static readonly GameLocal<Dictionary<ParticleStyle, ParticleEmitter>> Keepers =
        new(() => new(ReferenceEqualityComparer.Instance));

    [NotCloned]
    private readonly List<Particle> _particles = [];

    private Rect _bounds;
    private Vector2 _lastOrigin;
    private float _delayLeft;
    private float _owed;
    private bool _burstIsDue;

    public ParticleStyle Style { get; set; } = null!;

    /// <summary>While false no more are born; the others live on.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>Speeds up the births and the lives alike.</summary>
    public float PlaybackSpeed { get; set; } = 1;

    public int Count => _particles.Count;

    public override Rect Bounds => _bounds;

    internal override void Draw(DrawList list, Camera? camera)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        foreach (ref readonly var particle in particles) particle.Draw(Style, list, camera!);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (_delayLeft, _owed, _burstIsDue, _lastOrigin) = (Style.Delay, 0, true, Owner.Position);
    }

    protected override void OnDisable()
    {
        if (Style.Lingers && _particles.Count > 0) Keeper()._particles.AddRange(_particles);
        _particles.Clear();
    }

    protected override void OnAfterFrame()
    {
        var seconds = Clock.Delta * PlaybackSpeed;
        _delayLeft -= seconds;
        if (IsEmitting && _delayLeft <= 0) Emit(seconds);
        _lastOrigin = Owner.Position;

        var particles = CollectionsMarshal.AsSpan(_particles);
        var (alive, min, max) = (0, new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref var particle in particles)
        {
            if (!particle.Advance(Style, seconds)) continue;

            (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));
            particles[alive++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, alive);
        _bounds = alive > 0
            ? new Rect(min - new Vector2(Reach), max + new Vector2(Reach))
            : new Rect(_lastOrigin, _lastOrigin);
    }

    private void Emit(float seconds)
    {
        var (origin, facing, size) = (Owner.Position, Owner.Rotation, Math.Abs(Owner.Scale.X));
        for (var i = 0; _burstIsDue && i < Style.Burst; i++) _particles.Add(new Particle(Style, origin, facing, size));
        _burstIsDue = false;

        // Births are spread along this frame's move, so that a fast emitter leaves an even trail.
        var from = Vector2.Distance(_lastOrigin, origin) > LongestStride ? origin : _lastOrigin;
        var born = Style.Rate * seconds;
        for (_owed += born; _owed >= 1; _owed--)
        {
            _particles.Add(new Particle(Style, Vector2.Lerp(origin, from, (_owed - 1) / born), facing, size));
        }
    }

    /// <summary>The scene's emitter that sees out the lingering particles of this style.</summary>
    private ParticleEmitter Keeper()
    {
        if (Keepers.Value.TryGetValue(Style, out var keeper) && keeper.IsLive) return keeper;

        return Keepers.Value[Style] = new SceneObject("_lingering particles").Add(new ParticleEmitter
        {
            Style = Style with { Lingers = false },
            IsEmitting = false,
            SortingLayer = SortingLayer,
            Order = Order,
        });
    }
}
