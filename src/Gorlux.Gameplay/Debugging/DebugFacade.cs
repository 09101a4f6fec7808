namespace Brannet.DebugModule;

/// <summary>The hidden debug panel. Developers' keys act only while it is shown.</summary>
public sealed class DebugFacade : Component
{
    private static readonly Singleton<DebugFacade> p_instance = new();

    private bool pIsDebug;

    public static DebugFacade instance => p_instance.GetOrCreate("_debug panel", keepAcrossScenes: true);

    /// <summary>Asking never makes the panel.</summary>
    public static bool isDebug => p_instance.Current is { pIsDebug: true };

    public void OnShow() => pIsDebug = true;

    public void OnHide() => pIsDebug = false;
}
