namespace Gorlux.Engine.Scenes;

/// <summary>
/// A behaviour or a property of a <see cref="SceneObject"/>. It is created once, when its object is first active,
/// even if it is switched off; then enabled; then started before its first frame.
/// </summary>
public abstract class Component : SceneThing
{
    private bool _isOn = true;
    private bool _isCreated;
    private bool _isEnabled;

    /// <summary>The object that carries it; not set yet inside a constructor or an object initializer.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>Its own switch. The hooks run inside the call; routines go on either way.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            if (Owner is not null) Synchronize();
        }
    }

    /// <summary>Switched on, on an active object, and not destroyed.</summary>
    public bool IsLive => _isEnabled && !IsDestroyed;

    internal bool HasStarted { get; private set; }

    /// <summary>
    /// Counts up through the game in the order in which components were added; a clone keeps that order.
    /// </summary>
    internal int Serial { get; set; }

    /// <summary>Changes whenever it is enabled or disabled.</summary>
    internal int Stint { get; private set; }

    /// <summary>Changes whenever its routines end.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait. Nothing starts on an inactive object.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Stage.Current.Routines.Start(this, steps);

    /// <summary>Runs <paramref name="action"/> after some game time; with 0, later in this frame.</summary>
    public Routine CallAfter(float seconds, Action action)
    {
        return StartRoutine(Delayed());

        IEnumerator<Wait> Delayed()
        {
            yield return seconds > 0 ? Wait.Seconds(seconds) : Wait.Moment;
            action();
        }
    }

    /// <summary>Ends all its routines and delayed calls.</summary>
    public void StopRoutines() => RoutineEpoch++;

    public override void Destroy()
    {
        if (IsDestroyed) return;

        IsDestroyed = true;
        Stage.Current.Tree.RemoveLater(this);
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>A solid collider on its object, or of the body on its object, has begun to touch another.</summary>
    protected virtual void OnContact(Contact contact) { }

    /// <summary>After each further step in which the two still touch.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    /// <summary>Like <see cref="OnContact"/>, when either of the two is a trigger.</summary>
    protected virtual void OnTrigger(Collider other) { }

    protected virtual void OnFrame() { }

    /// <summary>The engine's own turn between the routines and the after-frame hooks.</summary>
    private protected virtual void OnAnimate() { }

    protected virtual void OnAfterFrame() { }

    /// <summary>The place to draw with the immediate-mode interface, over everything else.</summary>
    protected virtual void OnOverlay() { }

    /// <summary>It was kept while another scene replaced the old one; see <see cref="SceneLoader.Current"/>.</summary>
    protected virtual void OnSceneLoaded() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Its object or one above it has moved. Told once, until the object's place is next read.</summary>
    internal virtual void OnMoved() { }

    internal void CreateOnce()
    {
        if (_isCreated || IsDestroyed || !Owner.IsActive) return;

        _isCreated = true;
        Call(Hook.Create);
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsLive) return;

        HasStarted = true;
        Call(Hook.Start);
    }

    /// <summary>Runs whichever hooks bring it in line with its switch and its object.</summary>
    internal void Synchronize()
    {
        CreateOnce();
        var enabled = _isOn && Owner.IsActive && !IsDestroyed;
        if (enabled == _isEnabled) return;

        _isEnabled = enabled;
        Stint++;
        if (enabled) Stage.Current.Hooks.Add(this);
        Call(enabled ? Hook.Enable : Hook.Disable);
    }

    internal void Finish()
    {
        IsDestroyed = true;
        Synchronize();
        if (!_isCreated) return;

        _isCreated = false;
        Call(Hook.Destroy);
    }

    internal void Call(Hook hook, bool flag = false, in Contact contact = default)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.Overlay: OnOverlay(); break;
                case Hook.SceneLoaded: OnSceneLoaded(); break;
                case Hook.AppPause: OnAppPause(flag); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Contact: OnContact(contact); break;
                case Hook.ContactStay: OnContactStay(contact); break;
                case Hook.Trigger: OnTrigger(contact.Collider); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
