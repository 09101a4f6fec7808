namespace Gorlux.Engine.Host;

/// <summary>
/// Marks a window that the host has put over the game. While one is up the back key is its own, as on a phone.
/// </summary>
public sealed class SystemWindow : Component
{
    private static readonly GameLocal<List<SystemWindow>> Open = new(() => []);

    /// <summary>The back key was pressed while it was the topmost.</summary>
    public event Action? Back;

    public static bool IsUp => Open.Value.Count > 0;

    protected override void OnEnable() => Open.Value.Add(this);

    protected override void OnDisable() => Open.Value.Remove(this);

    /// <summary>
    /// After the frame hooks, so that the game cannot take the press that closes the window for its own.
    /// </summary>
    protected override void OnAfterFrame()
    {
        if (Open.Value[^1] == this && Keyboard.WentDown(Key.Escape)) Back?.Invoke();
    }
}
