namespace Gorlux.Engine.Animation;

/// <summary>A way from one state of an <see cref="Animator"/> to another, taken when its condition holds.</summary>
/// <param name="From">Null for every state but <paramref name="To"/> itself.</param>
public sealed record Transition(string? From, string To) : IAsset
{
    /// <summary>Reads the animator's parameters. It is shared by clones, so it must capture nothing.</summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>A flag that must be set, and that taking this way clears.</summary>
    public string? Consumes { get; init; }

    /// <summary>Only once the present state's clip has finished.</summary>
    public bool AtEnd { get; init; }

    public float FadeSeconds { get; init; } = 0.1f;
}
