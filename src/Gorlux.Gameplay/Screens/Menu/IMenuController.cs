namespace Gorlux.Screens;

public interface IMenuController
{
    void OnSettingsClick();
    void OnMusicClick();
    void OnSoundClick();
    void OnCreditsClick();
    void OnResetClick();
    void OnResetYesClick();
    void OnResetNoClick();
    void OnFacebookClick();

    /// <summary>From the credits back to the settings, and from the settings to the menu.</summary>
    void OnCloseClick();

    void OnPlayClick();
    void OnMenuFacebookClick();
    void OnAchClick();
    void OnScoreClick();
}
