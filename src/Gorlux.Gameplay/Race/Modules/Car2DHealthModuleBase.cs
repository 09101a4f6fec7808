/*
 * Health lives in a barrel of its own, which clamps each change between 0 and the maximum and
 * reports it through the bar's callback. The hull's callback then gets the percentage left.
 */
namespace Gorlux.Race;

/// <summary>
/// Hit points. While it is disabled it ignores every wound, which is how something is made invulnerable.
/// </summary>
public sealed class Car2DHealthModuleBase : Car2DModuleBase, IHealthModule
{
    private Action<float>? DetailDamage;

    public Barrel Barrel => field ??= Owner.Add<Barrel>();

    public void Init(Action<float>? action, Action callback) =>
        (DetailDamage, Barrel.callback, moduleInited) = (action, callback, true);

    public void UpdateModuleValue(float hpsetings)
    {
        Barrel.Fill(hpsetings);
        OnHealthChange();
    }

    public void IncreaseHealth(int addhealth) => ChangeHealth(Barrel.MaxValue / 100 * addhealth);

    public void ChangeHealth(float dmg)
    {
        if (!IsWorking) return;

        Barrel.Change(dmg);
        CheckElementHealth();
        OnHealthChange();
    }

    private void CheckElementHealth() => DetailDamage?.Invoke(Barrel.Value * 100 / Barrel.MaxValue);

    private void OnHealthChange()
    {
        // Clamping can leave a sliver such as 0.03, which would not compare as dead, so anything
        // under 0.05 becomes exactly 0.
        if (moduleEnabled && Barrel.Value < Dregs) Barrel.Value = 0;
    }
}
