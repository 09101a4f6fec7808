namespace Gorlux.Screens;

/// <summary>
/// A window that lives in a scene of its own. The first opening adds the scene, waits for its view and builds the
/// model over it; later ones go straight to that model.
/// </summary>
public sealed class WindowOpener<TView, TModel>(string scene, Func<TView, TModel> buildModel)
    where TView : Component
    where TModel : class
{
    private TView? _view;
    private TModel? _model;
    private Action<TModel>? _whenLoaded;

    /// <summary>Of the requests that come while the scene loads, the last one is carried out.</summary>
    public void Open(Component owner, Action<TModel> show)
    {
        // A window that destroyed itself on closing is built afresh.
        if (_view.Exists() && _model is not null)
        {
            show(_model);
            return;
        }

        var isLoading = _whenLoaded is not null;
        _whenLoaded = show;
        if (!isLoading) owner.StartRoutine(Load());
    }

    private IEnumerator<Wait> Load()
    {
        SceneLoader.Add(scene);
        do
        {
            yield return Wait.Frame;

            // A scene that failed to build is gone, and the next opening tries it again.
            if (!SceneLoader.Loaded.Contains(scene) && !SceneLoader.IsComing(scene))
            {
                _whenLoaded = null;
                yield break;
            }
        }
        while ((_view = Scenery.Find<TView>(inactiveToo: true)) is null);

        (var show, _whenLoaded) = (_whenLoaded!, null);
        show(_model = buildModel(_view));
    }
}
