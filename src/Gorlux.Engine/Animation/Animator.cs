namespace Gorlux.Engine.Animation;

/// <summary>
/// Moves between clips by named parameters, on game time. Each clip is a state of the clip's name; it begins in the
/// first whenever it is enabled, and takes the first transition that holds.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> _parameters = [];
    private readonly Dictionary<string, Clip> _states = [];
    private readonly Dictionary<string, (string Parameter, float Factor)> _paces = [];
    private Clip? _first;
    private Clip? _state;
    private float _fadeLeft;
    private bool _hasFinished;

    public List<Transition> Transitions { get; } = [];
    public string? State => _state?.Name;

    public Clip AddState(Clip clip)
    {
        _first ??= clip;
        return _states[clip.Name] = clip;
    }

    /// <summary>Lets a state play at the speed of a parameter times <paramref name="factor"/>.</summary>
    public void Pace(string state, string parameter, float factor) => _paces[state] = (parameter, factor);

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    protected override void OnDisable() => _state = null;

    private protected override void OnAnimate()
    {
        if (_first is null) return;

        var state = _state ?? Enter(_first, 0);
        foreach (var transition in Transitions)
        {
            if (!Holds(transition, state)) continue;

            if (transition.Consumes is { } flag) SetBool(flag, false);
            state = Enter(_states[transition.To], transition.FadeSeconds);
            break;
        }

        if (_paces.TryGetValue(state.Name, out var pace)) state.Speed = GetFloat(pace.Parameter) * pace.Factor;

        // Each frame covers its share of what is left of the way, so the fade ends exactly on the new clip.
        var weight = _fadeLeft > Clock.Delta ? Clock.Delta / _fadeLeft : 1;
        _fadeLeft = Math.Max(0, _fadeLeft - Clock.Delta);
        if (!_hasFinished) _hasFinished = state.Advance(Clock.Delta, Owner, weight);
    }

    private bool Holds(Transition transition, Clip state) =>
        (transition.From is null ? transition.To != state.Name : transition.From == state.Name)
        && (_hasFinished || !transition.AtEnd)
        && (transition.Consumes is null || GetBool(transition.Consumes))
        && (transition.When?.Invoke(this) ?? true);

    private Clip Enter(Clip state, float fadeSeconds)
    {
        (_state, _fadeLeft, _hasFinished, state.Time) = (state, Math.Min(fadeSeconds, state.Length), false, 0);
        return state;
    }
}
