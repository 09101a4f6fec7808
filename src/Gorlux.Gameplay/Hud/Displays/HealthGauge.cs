namespace Gorlux.Hud;

/// <summary>The health of the car or of the pilot on foot, and the bar of the car's repair shield.</summary>
public sealed class HealthGauge : Component
{
    /// <summary>Of the whole bar, in a second.</summary>
    private const float TrailSpeed = 0.35f;

    public Slider _healthSlider = null!, _refreshSlider = null!;

    /// <summary>The car, then the pilot.</summary>
    public IconPair _healthIcons = null!;

    /// <summary>The pilot's hats on his badge, by look: the first is the helmet that he wears without one.</summary>
    public List<SceneObject> hats = [];

    /// <summary>The car's fill, and the white one that takes the pilot's colour.</summary>
    public Sprite carFill = null!, pilotFill = null!;

    /// <summary>Lies behind the fill and lags after it, to show what a hit has cost.</summary>
    public Picture trail = null!;

    /// <summary>Covers the fill while health is low.</summary>
    public Picture alarm = null!;

    public ClipPlayer hitAnim = null!;

    private bool _isCar = true;

    /// <summary>The shield's bar is hidden only because the pilot has left the car.</summary>
    private bool _refreshDisactived;

    public void ShowOwner(bool car) => Show(_healthSlider.Value, car);

    public void Show(float health, bool car)
    {
        var before = _healthSlider.Value;
        _healthSlider.Value = health;
        alarm.FillAmount = health <= PilotHealthColor.Low ? health : 0;
        (_healthSlider.Fill!.Sprite, _healthSlider.Fill.Tint) =
            car ? (carFill, Rgba.White) : (pilotFill, PilotHealthColor.Of(health));
        if (car != _isCar || health > trail.FillAmount) trail.FillAmount = health;
        if (car == _isCar && health < before) Flinch();

        _isCar = car;
        _healthIcons.Show(car);
        ShowShieldBar(_refreshDisactived || _refreshSlider.Owner.IsActiveSelf);
    }

    public void ShowShield(float share)
    {
        _refreshSlider.Value = share;
        ShowShieldBar(share > 0);
    }

    /// <summary>The race dresses him once, before he can leave the car.</summary>
    protected override void OnStart()
    {
        var worn = Math.Clamp(Progress.Player.hatActLev + 1, 0, hats.Count - 1);
        for (var look = 0; look < hats.Count; look++) hats[look].SetActive(look == worn);
    }

    protected override void OnFrame() =>
        trail.FillAmount = MathF.Max(_healthSlider.Value, trail.FillAmount - TrailSpeed * Clock.Delta);

    /// <summary>On real time, or a pause would keep the screen red.</summary>
    private void Flinch()
    {
        hitAnim.Stop();
        hitAnim.PlayInRealTime(forward: true);
    }

    private void ShowShieldBar(bool hasShield)
    {
        _refreshSlider.Owner.SetActive(hasShield && _isCar);
        _refreshDisactived = hasShield && !_isCar;
    }
}
