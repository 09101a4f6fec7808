namespace Gorlux.Race;

/// <summary>What a hit does to a car: the shield takes it first, the ram softens the rest, the hull shows it.</summary>
internal sealed class CarHull(CarController car)
{
    // The health, in percent, below which the hull shows it.
    private const float Dented = 60;
    private const float Battered = 30;

    public float Shield { get; private set; }

    public void Wound(float amount)
    {
        if (!car.HealthModule.moduleEnabled) return;

        var unabsorbed = amount + Shield;
        if (Shield > 0)
        {
            ChangeShield(amount);
            if (unabsorbed >= 0) return;
        }

        car.ChangeHealth(unabsorbed * (1 - car.RamCoefficient / 100));
    }

    public void ChangeShield(float by)
    {
        Shield = Math.Clamp(Shield + by, 0, CarController.FullShield);
        car.ReportShield(Shield / CarController.FullShield);
    }

    public void DamageHull(float percent)
    {
        if (!car.Owner.IsActive) return;

        car.ChangeSkin(percent switch { < Battered => 2, < Dented => 1, _ => 0 }, Skins.HullDamage);
    }
}
