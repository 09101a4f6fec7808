/*
 * Receives the presses of the three free-candy buttons, which FreeCandyView.Init binds.
 */
namespace Gorlux.Screens;

public interface IFreeCandyController
{
    void OnVideoClick();
    void OnCloseClick();
    void OnCloseNoVideoClick();
}
