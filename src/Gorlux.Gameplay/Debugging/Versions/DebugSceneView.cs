/*
 * Asks the server for its list of versions when the screen starts, then builds one row for each
 * file that DebugConfig reports as available. A press on a row starts LoadFromServer, and
 * updateCallback shows the result on that row or in failureText. LoadAllFromServer presses the
 * rows' buttons in turn, while Clear empties the cache and loads the scene again.
 */
namespace Gorlux.Debugging;

/// <summary>
/// The screen on which a tester takes newer configuration files from the server, and switches to them.
/// </summary>
public sealed class DebugSceneView : Component
{
    public const float RowStep = 47;

    public DebugSceneModel model = null!;
    public Button backButton = null!, loadAllButton = null!, clearButton = null!;
    public Toggle toggle = null!;

    /// <summary>Covers the screen while the server is asked.</summary>
    public SceneObject loader = null!;

    /// <summary>What the rows are copied from.</summary>
    public DebugSceneConfigNode configNodeView = null!;

    public WidgetRect rectScroll = null!;

    /// <summary>Says what went wrong.</summary>
    public Label failureText = null!;

    private readonly DebugConfig config = new();
    private readonly OrderedDictionary<string, DebugSceneConfigNode> allNodes = [];
    private Routine? _download;

    public void Init(OrderedDictionary<string, DebugConfig.ConfigPair> configs)
    {
        rectScroll.Size = rectScroll.Size with { Y = RowStep * configs.Count };
        foreach (var (name, server, local) in configs.Values)
        {
            var row = configNodeView.Owner.Clone(configNodeView.Owner.Parent, active: true).Get<DebugSceneConfigNode>();
            row.Owner.Name = name;
            // Counts the rows already added, so the first stays in the template's place and the
            // third hangs 94 below it.
            row.Owner.LocalPosition -= new Vector2(0, RowStep * allNodes.Count);
            var age = server.CompareTo(local);
            row.Init(LoadFromServer, name, local.cached ? local.ToString() : "", age > 0 ? server.ToString() : "");
            // Must follow row.Init, which attaches the handler. Without it no press, not even from
            // LoadAllFromServer, replaces a cached copy that is newer than the server's.
            if (age < 0) row.loadButton.RemoveAllListeners();
            allNodes.Add(name, row);
        }

        configNodeView.Owner.SetActive(false);
    }

    public void LoadFromServer(string key)
    {
        loader.SetActive(true);
        _download = StartRoutine(config.UpdateFile(key, success => updateCallback(key, success)));
    }

    protected override void OnStart()
    {
        toggle.IsChecked = ConfigSettings.Instance.useCache;
        toggle.Changed += isChecked => ConfigSettings.Instance.useCache = isChecked;
        backButton.Clicked += model.Owner.Destroy;
        loadAllButton.Clicked += () => StartRoutine(LoadAllFromServer());
        clearButton.Clicked += Clear;
        loader.SetActive(true);
        // A failed request leaves the server's list empty, so Init adds no rows and failureText
        // gives the reason.
        StartRoutine(config.Init(_ =>
        {
            Init(config.GetAvailableConfigs());
            failureText.Text = config.Failure;
            loader.SetActive(false);
        }));
    }

    private IEnumerator<Wait> LoadAllFromServer()
    {
        foreach (var row in allNodes.Values)
        {
            row.loadButton.Click();
            // Waits for each download before the next click, since config holds only the latest
            // Failure.
            if (_download is not null) yield return _download;
        }
    }

    private void updateCallback(string key, bool success)
    {
        if (success) allNodes.GetValueOrDefault(key)?.OnLoaded();
        else failureText.Text = $"{key}: {config.Failure}";

        loader.SetActive(false);
    }

    private void Clear()
    {
        loader.SetActive(true);
        ConfigCache.ClearCache();
        // The rows and config still hold what was noted before clearing, so both are built anew.
        SceneLoader.Load(SceneLoader.Current);
    }
}
