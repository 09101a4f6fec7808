/*
 * Lets the view bind its buttons without knowing the model: GUIView attaches each method to a
 * click.
 */
namespace Gorlux.Hud;

/// <summary>What the race screen's buttons do.</summary>
public interface IGUIController
{
    void OnGoClick();

    void OnPauseClick();

    void OnMusicClick();

    void OnSoundClick();

    void OnHomeClick();

    void OnRestartClick();

    void OnResumeClick();

    void OnFuelClick();

    void OnShareClick();
}
