namespace Gorlux.Race;

public interface IEngineModule
{
    void Init(List<RigidBody> wheels);

    /// <param name="coefficient">The wheels' greatest spin, in degrees a second.</param>
    void UpdateModuleValue(float coefficient);

    /// <summary>Locks or frees the wheels.</summary>
    void Break(bool onoff);

    void Move(float direction);
}
