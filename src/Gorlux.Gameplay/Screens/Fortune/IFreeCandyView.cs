namespace Gorlux.Screens;

public interface IFreeCandyView
{
    void Init(IFreeCandyController controller);
    void SetFreeCandyPanel(bool enable);
    void SetNoVideoPanel(bool enable);

    /// <summary>Reads the time of the last video from the save.</summary>
    void CheckTimer();
}
