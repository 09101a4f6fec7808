namespace Gorlux.Engine.Tests;

/// <summary>Notes its life-cycle hooks as "name.hook", and runs whatever a test hangs on its other hooks.</summary>
public sealed class Spy : Component
{
    public static readonly GameLocal<List<string>> Calls = new(() => []);

    public Action? Created, Framed;
    public Action<Contact>? Touched;
    public Action<Collider>? Triggered;

    /// <summary>The calls since the last time that they were taken.</summary>
    public static string Take()
    {
        var calls = string.Join(" ", Calls.Value);
        Calls.Value.Clear();
        return calls;
    }

    public void Ping() => Note("ping");

    public void Answer(string text) => Note(text);

    protected override void OnCreate()
    {
        Note("create");
        Created?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Framed?.Invoke();

    protected override void OnContact(Contact contact) => Touched?.Invoke(contact);

    protected override void OnTrigger(Collider other) => Triggered?.Invoke(other);

    protected override void OnSceneLoaded() => Note("loaded");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook) => Calls.Value.Add($"{Owner.Name}.{hook}");
}
