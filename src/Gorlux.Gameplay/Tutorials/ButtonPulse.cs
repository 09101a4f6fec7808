namespace Gorlux.Tutorials;

/// <summary>Makes the button that the player is to press swell and shrink, also while game time stands.</summary>
internal sealed class ButtonPulse
{
    private const float Largest = 1.14f;

    private readonly SceneObject _button;
    private readonly Vector2 _restingScale;
    private readonly Routine _routine;

    /// <param name="step">The share of its size that it changes by in a frame.</param>
    public ButtonPulse(Component runner, SceneObject button, float step)
    {
        (_button, _restingScale) = (button, button.LocalScale);
        _routine = runner.StartRoutine(ScaleButton(step));
    }

    public void Stop()
    {
        _routine.Stop();
        _button.LocalScale = _restingScale;
    }

    private IEnumerator<Wait> ScaleButton(float step)
    {
        for (var (scale, isGrowing) = (1f, true); ; isGrowing = scale < 1 || (isGrowing && scale <= Largest))
        {
            scale += isGrowing ? step : -step;
            _button.LocalScale = _restingScale * scale;
            yield return Wait.Frame;
        }
    }
}
