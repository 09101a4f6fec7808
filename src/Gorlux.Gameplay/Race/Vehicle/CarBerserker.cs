using Gorlux.Combat;
using Gorlux.Level;

namespace Gorlux.Race;

/// <summary>
/// The berserker booster: the car races on in an aura, cannot be hurt and draws pickups in. One that is picked up
/// during another shares its effects, which last until the later of the two has ended.
/// </summary>
internal sealed class CarBerserker(CarController car)
{
    private const float SpeedFactor = 2.2f;
    private const float RightingFactor = 2;
    private const float MagnetRadius = 30;
    private const float MagnetSpeed = 60;
    private const float BrakingSeconds = 4;

    private readonly List<Collider> colliders = [];
    private AudioAction? snd_onBerzerk;
    private SceneObject? _aura;
    private float _total, _left, _brakingLeft;
    private (float Speed, float Righting) _usual;

    public bool IsOn { get; private set; }

    public void Start(float seconds)
    {
        if (!IsOn) Begin();
        _total = _left = Math.Max(_left, seconds);
        _aura?.Get<BerserkerEffect>().Effect(_total);
    }

    public void Advance()
    {
        if (!IsOn)
        {
            ShedSpeed();
            return;
        }

        _left -= Clock.Delta;
        if (_left <= 0)
        {
            End();
            return;
        }

        car.ReportBerserker(_left / _total);
        DrawPickupsIn();
    }

    public void End()
    {
        car.ReportBerserker(0);
        if (!IsOn) return;

        (IsOn, _left, _brakingLeft, car.BerserkerCharge) = (false, 0, BrakingSeconds, 0);
        (car.EngineModule.MaxSpeed, car.SuspensionModule.RotationAcceleration) = _usual;
        car.UpdateVulnerability();
        Silence();
        _aura?.SetActive(false);
        _aura?.SetParent(null);
    }

    public void Silence() => snd_onBerzerk?.Stop();

    private void Begin()
    {
        IsOn = true;
        _usual = (car.EngineModule.MaxSpeed, car.SuspensionModule.RotationAcceleration);
        car.EngineModule.MaxSpeed *= SpeedFactor;
        car.SuspensionModule.RotationAcceleration *= RightingFactor;
        car.UpdateVulnerability();

        snd_onBerzerk = Audio.GetAction(Audio.Action.OnStartBerzerk);
        if (snd_onBerzerk?.clips is [var roar, ..]) roar.loop = true;
        snd_onBerzerk?.InvokeAction();

        _aura = Pool.Animate(Pool.Name(Pool.Objects.BerzerkEffect), car.Owner.Position);
        _aura?.SetParent(car.Owner);
        _aura?.LocalRotation = 0;
    }

    /// <summary>
    /// The engine only stops pushing at its limit, so the car would coast on at twice its speed for a minute.
    /// </summary>
    private void ShedSpeed()
    {
        if (_brakingLeft <= 0) return;

        _brakingLeft -= Clock.Delta;
        if (car.EngineModule.Speed > car.EngineModule.MaxSpeed) car.Accelerate(-1);
    }

    private void DrawPickupsIn()
    {
        var centre = car.Owner.Position;
        Probe.AllInCircle(centre, MagnetRadius, Layers.Collectible, colliders);
        foreach (var collider in colliders)
        {
            var way = centre - collider.Owner.Position;
            collider.Owner.Position += way.UnitOrZero() * Math.Min(way.Length(), MagnetSpeed * Clock.Delta);
        }
    }
}
