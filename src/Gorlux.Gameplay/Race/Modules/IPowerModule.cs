namespace Gorlux.Race;

public interface IPowerModule
{
    void Init(List<RigidBody> bodies, Action? callback);

    /// <param name="coefficient">The size of its barrel, in hundreds.</param>
    void UpdateModuleValue(float coefficient);

    /// <param name="dif">1 and 2 make it stronger and quicker to refill; any other changes nothing.</param>
    void ChangeDifficult(int dif);

    void UsePower(bool isUse);
}
