namespace Gorlux.Hud;

/// <summary>Two pictures in one place, of which one is shown.</summary>
public sealed class IconPair : Component
{
    public SceneObject first = null!, second = null!;

    public void Show(bool isFirst)
    {
        first.SetActive(isFirst);
        second.SetActive(!isFirst);
    }
}
