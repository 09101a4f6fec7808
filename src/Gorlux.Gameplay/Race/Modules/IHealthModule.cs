namespace Gorlux.Race;

public interface IHealthModule
{
    /// <param name="action">Told the health in percent after each wound or repair.</param>
    /// <param name="callback">Called after every change.</param>
    void Init(Action<float>? action, Action callback);

    /// <summary>Sets the maximum, and heals up to it.</summary>
    void UpdateModuleValue(float hpsetings);

    /// <param name="addhealth">A percentage of the maximum.</param>
    void IncreaseHealth(int addhealth);

    /// <param name="dmg">Below 0 for damage.</param>
    void ChangeHealth(float dmg);
}
