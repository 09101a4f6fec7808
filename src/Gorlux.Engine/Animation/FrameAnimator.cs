namespace Gorlux.Engine.Animation;

/// <summary>Flips the sprite on its object through a <see cref="FrameClip"/>, on game time.</summary>
public sealed class FrameAnimator : Component
{
    private FrameClip? _playing;
    private IPictured? _target;
    private float _frame;

    /// <summary>The first is the default clip, which plays unless another is asked for.</summary>
    public List<FrameClip> Clips { get; } = [];

    public FrameClip? DefaultClip => Clips.Count > 0 ? Clips[0] : null;

    public void Play(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name != name) continue;

            (_playing, _frame) = (clip, 0);
            return;
        }

        Log.Error($"{this} has no clip \"{name}\".");
    }

    private protected override void OnAnimate()
    {
        if ((_playing ?? DefaultClip) is not { } clip) return;

        _frame = (_frame + Clock.Delta * clip.FramesPerSecond) % clip.Frames.Count;
        _target ??= Owner.Get<IPictured>();
        _target.Sprite = clip.Frames[(int)_frame];
    }
}
