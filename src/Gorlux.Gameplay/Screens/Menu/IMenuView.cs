/*
 * Lets the menu's logic switch panels, buttons and credits without touching scene objects; Init
 * comes first and hands over the controller that receives the clicks.
 */
namespace Gorlux.Screens;

public interface IMenuView
{
    void Init(IMenuController controller);
    void SetSettingsPanel(bool enable);
    void SetMusicBtn(bool toggle);
    void SetSoundBtn(bool toggle);
    void SetSettingsContent(bool enable);
    void SetCredits(bool enable);
    void ShowResetConfirmBtns();

    /// <param name="eneble">The progress has just been cleared.</param>
    void SetResetBtn(bool eneble);

    void SetFacebookBtn(bool login);
    void ShowConnectionWindow(bool isConnected);
    void SetMenuFacebookBtn(bool isConnected);
}
