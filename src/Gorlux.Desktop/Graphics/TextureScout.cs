namespace Gorlux.Desktop;

/// <summary>
/// Looks through the scene, pools and hidden windows included, so that a texture is loaded before the frame that first
/// shows it. A change of scene, or a scene loaded again, frees those that the new one does not hold, before any of its
/// own are loaded.
/// </summary>
internal sealed class TextureScout(TextureCache textures)
{
    private const int FramesBetweenLooks = 20;

    private readonly List<Component> _components = [];

    /// <summary>The scenes loaded so far, as the latest look saw them: a scene loaded again counts too.</summary>
    private int _sceneLoads = -1;
    private int _framesInScene;

    public void AfterFrame()
    {
        if (_sceneLoads != SceneLoader.Replaced)
        {
            (_sceneLoads, _framesInScene) = (SceneLoader.Replaced, 0);
            textures.MarkAllUnwanted();
        }

        if (_framesInScene % FramesBetweenLooks == 0) LookThroughScene();
        if (_framesInScene++ == 0) textures.FreeUnwanted();
        else textures.LoadAhead();
    }

    private void LookThroughScene()
    {
        var roots = Scenery.Roots;
        for (var i = 0; i < roots.Count; i++) roots[i].CollectBelow(_components, inactiveToo: true);

        foreach (var component in _components)
        {
            var texture = (component as IPictured)?.Sprite?.Texture ?? (component as MeshRenderer)?.Texture;
            if (texture is not null) textures.Want(texture);
        }

        _components.Clear();
    }
}
