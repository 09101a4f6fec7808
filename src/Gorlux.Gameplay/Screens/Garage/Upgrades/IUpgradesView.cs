using static Gorlux.Screens.UpgradesModel;

namespace Gorlux.Screens;

public interface IUpgradesView
{
    void Init(IUpgradesController controller);
    void SetUpgradesPanel(bool enable);
    void SetPrice(UpgType type, int price);

    /// <summary>Marks the upgrade as fully bought.</summary>
    void SetMaxPrice(UpgType type);

    void SetProgress(UpgType type, int level);

    /// <summary>Sparks fly from the part that was just bought.</summary>
    void Celebrate(UpgType type);

    /// <inheritdoc cref="SlidingPanel.ShowItem"/>
    void ShowItem(int index, int disable);

    bool IsAnimPlaying();
    void SetSuperCarUpgradesPanel(bool enable);

    /// <inheritdoc cref="SlidingPanel.ShowItem"/>
    void ShowSuperCarItem(int index, int disable);

    void HideItem(int current);
}
