namespace Gorlux.Screens;

/// <summary>The two looks of a social button: before the first login, with its reward, and after it.</summary>
public sealed class MenuFBButton : Component
{
    public SceneObject fbLoggen = null!, fbNotLoggedIn = null!;

    protected override void OnEnable()
    {
        var hasLoggedIn = SettingsStore.GetInt(Game.FirstLoginKey) != 0;
        fbLoggen.SetActive(hasLoggedIn);
        fbNotLoggedIn.SetActive(!hasLoggedIn);
    }
}
