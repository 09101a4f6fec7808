namespace Gorlux.Engine.Scenes;

/// <summary>Loads the scenes of the <see cref="Catalog"/>, always at the end of the frame.</summary>
public static class SceneLoader
{
    private static readonly GameLocal<Queue<(string Name, bool Replaces)>> Requests = new(() => []);
    private static readonly GameLocal<string> Main = new(() => "");
    private static readonly GameLocal<HashSet<string>> Present = new(() => []);
    private static readonly GameLocal<int> Replacements = new();
    private static readonly GameLocal<Action<string, Exception>?> FailureListeners = new();

    /// <summary>
    /// A scene threw while it was being built: its name and what it threw. What it had made is gone by then, so a
    /// listener can load another. Without one, the failure is only logged.
    /// </summary>
    public static event Action<string, Exception>? BuildFailed
    {
        add => FailureListeners.Value += value;
        remove => FailureListeners.Value -= value;
    }

    /// <summary>The scene that last replaced the one before it.</summary>
    public static string Current => Main.Value;

    /// <summary>How many scenes have replaced the one before them, a scene that loads itself again included.</summary>
    public static int Replaced => Replacements.Value;

    /// <summary>The current scene, and those that have been added to it.</summary>
    public static IReadOnlySet<string> Loaded => Present.Value;

    /// <summary>A scene has been asked to replace this one, at the end of the frame.</summary>
    public static bool IsLeaving
    {
        get
        {
            foreach (var request in Requests.Value)
            {
                if (request.Replaces) return true;
            }

            return false;
        }
    }

    public static bool Exists(string name) => Stage.Current.Catalog.Scenes.ContainsKey(name);

    /// <summary>The scene has been asked for and is still to be loaded, at the end of this frame or the next.</summary>
    public static bool IsComing(string name)
    {
        foreach (var request in Requests.Value)
        {
            if (request.Name == name) return true;
        }

        return false;
    }

    /// <summary>Replaces all that is not kept across scenes. Earlier requests of this frame are dropped.</summary>
    public static void Load(string name) => Request(name, replaces: true);

    public static void Load(int index) => Load(Stage.Current.Catalog.Scenes.GetAt(index).Key);

    /// <summary>Adds a scene's objects to those that are there.</summary>
    public static void Add(string name) => Request(name, replaces: false);

    internal static void RunRequests()
    {
        // What a new scene asks for at once waits for the next frame, so that every scene is seen.
        for (var left = Requests.Value.Count; left > 0 && Requests.Value.TryDequeue(out var request); left--)
        {
            Run(request.Name, request.Replaces);
        }
    }

    private static void Request(string name, bool replaces)
    {
        if (!Exists(name))
        {
            Log.Error($"There is no scene named \"{name}\".");
            return;
        }

        if (replaces) Requests.Value.Clear();
        Requests.Value.Enqueue((name, replaces));
    }

    private static void Run(string name, bool replaces)
    {
        var stage = Stage.Current;
        if (replaces)
        {
            stage.Tree.ClearScene();
            Present.Value.Clear();
            Main.Value = name;
            Replacements.Value++;
        }

        Present.Value.Add(name);
        var kept = replaces ? stage.Hooks.Snapshot(Hook.SceneLoaded) : [];
        var before = stage.Tree.Roots.ToHashSet();
        try
        {
            stage.Tree.Build(stage.Catalog.Scenes[name]);
        }
        catch (Exception exception)
        {
            Discard(stage.Tree.Roots.Where(root => !before.Contains(root)).ToList());
            Present.Value.Remove(name);
            if (FailureListeners.Value is { } listeners) Log.Guard(() => listeners(name, exception));
            else Log.Exception(exception);
            return;
        }

        foreach (var component in kept.Where(component => component.IsLive)) component.Call(Hook.SceneLoaded);
    }

    /// <summary>
    /// Half a scene would run its hooks as if it were whole. What it made to be kept across scenes, such as a service
    /// that it was the first to ask for, stays, as it would through a scene change.
    /// </summary>
    private static void Discard(List<SceneObject> made)
    {
        made.RemoveAll(root => root.IsKept);
        foreach (var root in made) root.SetActive(false);
        foreach (var root in made) root.Destroy();
        Stage.Current.Tree.RemoveDestroyed();
    }
}
