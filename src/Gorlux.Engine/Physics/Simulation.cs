using System.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;

namespace Gorlux.Engine.Physics;

/// <summary>One game's physics world.</summary>
internal sealed class Simulation
{
    private const int Ranks = 3;

    private static readonly GameLocal<Simulation> Instance = new(() => new());

    private readonly Queue<PhysicsComponent>[] _noted =
        [.. Enumerable.Range(0, Ranks).Select(_ => new Queue<PhysicsComponent>())];
    private readonly ContactCourier _contacts = new();
    private SolverIterations _iterations = new() { VelocityIterations = 10, PositionIterations = 4 };
    private long _steps;

    // With it on, a landing pulls wheel joints apart and every step allocates. Nothing solid may be thinner than
    // what it travels in a step.
    static Simulation() => Native.Settings.ContinuousPhysics = false;

    public static Simulation Current => Instance.Value;

    public PhysicsRules Rules { get; } = Stage.Current.Catalog.Physics;
    public World World { get; } = new();

    /// <summary>The bodies that are in play.</summary>
    public List<RigidBody> Bodies { get; } = [];

    public void Note(PhysicsComponent changed) => _noted[changed.Rank].Enqueue(changed);

    /// <summary>Passes on every change noted so far.</summary>
    public Simulation UpToDate()
    {
        for (var rank = 0; rank < Ranks;)
        {
            if (!_noted[rank].TryDequeue(out var changed))
            {
                rank++;
                continue;
            }

            // One change may cause others, also of a lower rank.
            changed.BringUpToDate(this);
            rank = 0;
        }

        return this;
    }

    public void Step()
    {
        UpToDate();
        World.Gravity = Rules.Gravity.ToNative();
        var start = Stopwatch.GetTimestamp();
        World.Step(Clock.Step, ref _iterations);
        Stage.Current.TimeInPhysicsLibrary += Stopwatch.GetElapsedTime(start);
        World.ClearForces();

        _steps++;
        foreach (var body in Bodies) body.MoveObject(_steps);
        foreach (var body in Bodies) body.RememberPlace();
        _contacts.Deliver(World);
    }
}
