namespace Gorlux.Services;

/// <summary>The achievements side of the host's game services.</summary>
public sealed class AchievementsManager
{
    private static readonly GameLocal<Action?> ConnectedListeners = new();
    private static readonly GameLocal<Action?> LoadedListeners = new();

    public static event Action? OnGPConnected
    {
        add => ConnectedListeners.Value += value;
        remove => ConnectedListeners.Value -= value;
    }

    public static event Action? OnAchievementsLoaded
    {
        add => LoadedListeners.Value += value;
        remove => LoadedListeners.Value -= value;
    }

    public static AchievementsManager Instance { get; } = new();

    public void Connect() => Device.GameServices?.SignIn(static success =>
    {
        if (!success) return;

        ConnectedListeners.Value?.Invoke();
        LoadedListeners.Value?.Invoke();
    });

    public void ShowAchievements() => Device.GameServices?.ShowAchievements();

    public void OpenAchievement(string id) => Device.GameServices?.Unlock(id);

    public void ResetAllAchievements() => Device.GameServices?.ResetAchievements();

    /// <summary>For services with accounts; the local ones have none to leave.</summary>
    public void ExitAccount() { }

    /// <summary>For services that must be told each id beforehand; the local ones need not.</summary>
    public void RegisterAchievement(string id) { }
}
