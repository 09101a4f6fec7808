namespace Gorlux.Race;

public interface IPowerModule
{
    void Init(List<RigidBody> bodies, Action? callback);

    /// <param name="coefficient">The size of its barrel, in hundreds.</param>
    void UpdateModuleValue(float coefficient);

    void UsePower(bool isUse);
}
