namespace Gorlux.Combat;

/// <summary>The aura of a berserker: it fades in, holds and fades out, and obstacles that touch it vanish.</summary>
public sealed class BerserkerEffect : Component
{
    // Shares of the fade in a second.
    private const float FadeInRate = 2;
    private const float FadeOutRate = 2.1f;

    /// <summary>About what both fades take together.</summary>
    private const float FadingSeconds = 1;

    public List<SpriteRenderer> EffectSprites = [];

    /// <summary>The full colour, as the first sprite had it before any fade.</summary>
    private Rgba? c_buf;

    private float _strength;

    /// <summary>An aura that is already up goes on from its present strength.</summary>
    public void Effect(float time)
    {
        StopRoutines();
        c_buf ??= EffectSprites[0].Tint;
        StartRoutine(EffectEnum(time));
    }

    protected override void OnDisable() => _strength = 0;

    protected override void OnTrigger(Collider other)
    {
        if (other.Owner.Layer == Layers.Object) other.Owner.SetActive(false);
    }

    private IEnumerator<Wait> EffectEnum(float time)
    {
        for (var t = 0f; t < 1; t += FadeInRate * Clock.Delta)
        {
            Show(Math.Max(_strength, t));
            yield return Wait.Frame;
        }

        Show(1);
        yield return Wait.Seconds(time - FadingSeconds);
        while (_strength > 0)
        {
            Show(_strength - FadeOutRate * Clock.Delta);
            yield return Wait.Frame;
        }
    }

    private void Show(float strength)
    {
        _strength = strength;
        foreach (var sprite in EffectSprites) sprite.Tint = Rgba.Blend(Rgba.ClearWhite, c_buf!.Value, strength);
    }
}
