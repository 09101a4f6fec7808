namespace Gorlux.Core;

/// <summary>Changes scenes by way of a loading screen, which stays up while the next scene is built.</summary>
public abstract class GameBase : Component
{
    /// <summary>The scene to load after the preloader.</summary>
    public string? nextScene { get; private set; }

    /// <summary>Null to load scenes directly.</summary>
    public abstract string? preloaderSceneName { get; }

    protected void p_LoadLevel(string name)
    {
        if (!CanLoad(name)) return;

        nextScene = name;
        SceneLoader.Load(preloaderSceneName is { } preloader && CanLoad(preloader) ? preloader : name);
    }

    protected override void OnSceneLoaded()
    {
        if (SceneLoader.Current == preloaderSceneName) StartRoutine(LoadNextLevelAfterFrame());
    }

    private static bool CanLoad(string name)
    {
        if (SceneLoader.Exists(name)) return true;

        Log.Error(name + " scene doesn't exists!");
        return false;
    }

    private IEnumerator<Wait> LoadNextLevelAfterFrame()
    {
        yield return Wait.EndOfFrame;
        LoadNextLevel();
    }

    private void LoadNextLevel()
    {
        if (nextScene is not null) SceneLoader.Load(nextScene);
    }
}
