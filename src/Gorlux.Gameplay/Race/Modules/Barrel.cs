namespace Gorlux.Race;

/// <summary>A store of one resource, such as hit points or ammunition, between 0 and its maximum.</summary>
public sealed class Barrel : Component
{
    public float MaxValue;

    /// <summary>What it loses in a second while it is in use.</summary>
    public float UsageValue = 1;

    /// <summary>It refills while it is not in use, from empty to full in <see cref="RestoreTime"/> seconds.</summary>
    public bool Restore;

    public float RestoreTime;

    /// <summary>Called after every change, and in every frame of refilling.</summary>
    public Action? callback;

    public bool isUse;

    private float _value;

    /// <summary>What is set here is not held within the range.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = value;
            callback?.Invoke();
        }
    }

    public float Share => Value / MaxValue;

    /// <summary>Makes it that large, and full.</summary>
    public void Fill(float maxValue)
    {
        MaxValue = maxValue;
        Value = maxValue;
    }

    /// <summary>A maximum below 0, which only a file can give, holds it at 0.</summary>
    public void Change(float by) => Value = Math.Clamp(Value + by, 0, Math.Max(MaxValue, 0));

    public void Use(bool use) => isUse = use;

    public void Use(float amount) => Change(-amount);

    public void Use() => Use(Clock.Delta * UsageValue);

    /// <param name="amount">A percentage of the maximum.</param>
    public void Increase(float amount) => Value = Math.Min(Value + MaxValue / 100 * amount, MaxValue);

    public void Increase(int count) => Change(count);

    protected override void OnFrame()
    {
        if (isUse) Use();
        else if (Restore) Change(MaxValue / RestoreTime * Clock.Delta);
    }
}
