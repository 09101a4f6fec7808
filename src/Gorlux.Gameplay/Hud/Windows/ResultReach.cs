namespace Gorlux.Hud;

/// <summary>
/// The distance on the result window. In the story a slider runs out to it, and pushes the avatar on once it passes
/// the best distance so far. The endless road has no length, so there the best distance is a number.
/// </summary>
public sealed class ResultReach : Component
{
    private const float SecondsUntilRun = 4;
    private const float SharePerFrame = 0.005f;

    public Slider _distanceSlider = null!;
    public Label distanceText = null!;

    /// <summary>Anchored on the left end of the slider.</summary>
    public WidgetRect _playerAvatar = null!;

    /// <summary>Has a label on its child "TextBestScore".</summary>
    public SceneObject _endlessBest = null!;

    public float _thumbPosY = 72;

    private Routine? _run;

    /// <summary>The slider has yet to reach the distance, and its number with it.</summary>
    public bool IsRunning => _run is { IsDone: false };

    private float Width => _distanceSlider.Area.Size.X;

    public void RunTo(float distance, float finish) => _run = StartRoutine(PlaySlider(distance, finish));

    public void PlaceAvatar(float share) =>
        _playerAvatar.AnchoredPosition = new Vector2(Math.Clamp(share, 0, 1) * Width, _thumbPosY);

    public void ShowEndless(float best)
    {
        _distanceSlider.Owner.SetActive(false);
        _endlessBest.SetActive(true);
        _endlessBest.FindChild("TextBestScore")?.Get<Label>().Text = Metres.Of(best);
    }

    private IEnumerator<Wait> PlaySlider(float distance, float finish)
    {
        distanceText.Text = Metres.Of(0);
        yield return Wait.RealSeconds(SecondsUntilRun);

        var to = Math.Clamp(distance / finish, 0, 1);
        for (var share = 0f; share < to;)
        {
            share = MathF.Min(to, share + SharePerFrame);
            _distanceSlider.Value = share;
            distanceText.Text = Metres.Of(share / to * distance);
            UpdatePlayerThumbPosition(share);
            yield return Wait.Frame;
        }
    }

    private void UpdatePlayerThumbPosition(float percentTo)
    {
        if (percentTo > _playerAvatar.AnchoredPosition.X / Width) PlaceAvatar(percentTo);
    }
}
