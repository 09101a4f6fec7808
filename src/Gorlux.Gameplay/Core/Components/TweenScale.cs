namespace Gorlux.Core;

/// <summary>Pulses its object from its own scale, in real time so that it goes on in paused screens.</summary>
public sealed class TweenScale : PingPongTween
{
    public Vector2 EndScale = Vector2.One;

    /// <summary>Without it, it pulses once.</summary>
    public bool Loop = true;

    private Vector2? StartScale;

    protected override float FrameSeconds => Clock.Step;
    protected override bool Repeats => Loop;

    protected override void Show(float blend) =>
        Owner.LocalScale = Vector2.Lerp(StartScale ??= Owner.LocalScale, EndScale, blend);
}
