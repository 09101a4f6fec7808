using Gorlux.Race;

namespace Gorlux.Hud;

/// <summary>The panel of a paused race. It lies on the panel's object, so it only runs while that is shown.</summary>
public sealed class PausePanel : Component
{
    public Button _resumeBtn = null!, _restartBtn = null!, _homeBtn = null!;
    public Button _musicBtn = null!, _soundBtn = null!, _fuelBtn = null!;

    /// <summary>On, then off.</summary>
    public IconPair _musicIcons = null!, _soundIcons = null!;

    public Label _planText = null!, _pauseFuelText = null!;
    public SceneObject _infinityFuelIcon = null!;

    public void Show(bool enable)
    {
        Owner.SetActive(enable);
        _planText.Text = DayLine.Text;
    }

    protected override void OnFrame() => UpdateFuelText();

    private void UpdateFuelText()
    {
        var isInfinite = Progress.gameEnergy.isInfinite;
        _infinityFuelIcon.SetActive(isInfinite);
        _pauseFuelText.Owner.SetActive(!isInfinite);
        _pauseFuelText.ShowNumber(GameEnergy.GetEnergy);
    }
}
