namespace Gorlux.Engine.Physics;

/// <summary>
/// A body, a collider or a joint. Changes to one are only noted, and reach the simulation together just before the
/// next step or query; so they can be made in any order and from any hook.
/// </summary>
public abstract class PhysicsComponent : Component
{
    [NotCloned]
    private bool _isNoted;

    private protected PhysicsComponent()
    {
    }

    /// <summary>
    /// It belongs in the simulation. Unlike <c>IsLive</c>, this is already true in a neighbour's first hook.
    /// </summary>
    internal bool IsInPlay => IsOn && !IsDestroyed && Owner is { IsActive: true };

    internal override void OnMoved() => NoteChange();

    /// <summary>Bodies are brought up to date before colliders, and colliders before joints.</summary>
    internal abstract int Rank { get; }

    internal void NoteChange()
    {
        if (_isNoted || Owner is null || !IsInPlay && !IsSimulated) return;

        _isNoted = true;
        Simulation.Current.Note(this);
    }

    internal void BringUpToDate(Simulation simulation)
    {
        _isNoted = false;
        Update(simulation);
    }

    /// <summary>The library has a counterpart of it.</summary>
    private protected abstract bool IsSimulated { get; }

    private protected abstract void Update(Simulation simulation);

    protected override void OnEnable() => NoteChange();

    protected override void OnDisable() => NoteChange();

    protected override void OnDestroy() => NoteChange();
}
