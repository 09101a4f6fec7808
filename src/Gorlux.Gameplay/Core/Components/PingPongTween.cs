namespace Gorlux.Core;

/// <summary>Blends something there and back again, from the start each time it is enabled.</summary>
public abstract class PingPongTween : Component
{
    /// <summary>Seconds for one way.</summary>
    public float _Time = 1;

    private float t;
    private bool _isOnWayBack;
    private bool _hasStopped;

    protected virtual float FrameSeconds => Clock.Delta;
    protected virtual bool Repeats => true;

    /// <param name="blend">0 at the start, 1 at the far end.</param>
    protected abstract void Show(float blend);

    protected override void OnEnable()
    {
        (t, _isOnWayBack, _hasStopped) = (0, false, false);
        Show(0);
    }

    protected override void OnFrame()
    {
        if (_hasStopped) return;

        t = _Time > 0 ? Math.Min(1, t + FrameSeconds / _Time) : 1;
        Show(_isOnWayBack ? 1 - t : t);
        if (t < 1) return;

        _hasStopped = _isOnWayBack && !Repeats;
        (t, _isOnWayBack) = (0, !_isOnWayBack);
    }
}
