namespace Brannet.DebugModule;

/// <summary>How the debug panel is shown and hidden.</summary>
public sealed class DebugSettings
{
    private static readonly GameLocal<DebugSettings> instance =
        new(() => ResourceStore.Settings<DebugSettings>("DebugSettings") ?? new());

    /// <summary>They stand for the swipe where there is no touch screen.</summary>
    public List<Key> editorKeys = [Key.F12];

    public int touchesToSwipe = 3;

    public static DebugSettings Instance => instance.Value;
}
