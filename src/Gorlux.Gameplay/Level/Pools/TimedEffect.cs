namespace Gorlux.Level;

/// <summary>Gives a pooled effect back when it has played.</summary>
public sealed class TimedEffect : Component
{
    public float Seconds = 1;

    private float _age;

    protected override void OnEnable() => _age = 0;

    protected override void OnFrame()
    {
        _age += Clock.Delta;
        if (_age >= Seconds) Owner.SetActive(false);
    }
}
