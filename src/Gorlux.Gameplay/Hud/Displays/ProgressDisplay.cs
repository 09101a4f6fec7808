namespace Gorlux.Hud;

/// <summary>How far the race has come: a bar in the story, two counters on the endless road.</summary>
public sealed class ProgressDisplay : Component
{
    public SceneObject _gameProgressPanel = null!, _endlessProgressPanel = null!;
    public Slider _playerSlider = null!;

    /// <summary>Anchored on the left end of the slider.</summary>
    public WidgetRect _bestPositionTransform = null!;

    public Label _currentScoreText = null!, _bestScoreText = null!;

    public void MarkBest(float share)
    {
        var x = Math.Clamp(share, 0, 1) * _playerSlider.Area.Size.X;
        _bestPositionTransform.AnchoredPosition = _bestPositionTransform.AnchoredPosition with { X = x };
        _bestPositionTransform.Owner.SetActive(true);
    }

    public void ShowEndless(int currentScore, int bestScore)
    {
        _gameProgressPanel.SetActive(false);
        _endlessProgressPanel.SetActive(true);
        _currentScoreText.ShowNumber(currentScore);
        _bestScoreText.ShowNumber(bestScore <= 0 ? currentScore : Math.Max(currentScore, bestScore));
    }
}
