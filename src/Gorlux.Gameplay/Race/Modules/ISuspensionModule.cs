namespace Gorlux.Race;

public interface ISuspensionModule
{
    void Init(RigidBody body, List<RigidBody> wheels);

    /// <summary>Passes the module's values on to the springs and the bodies.</summary>
    void UpdateSettings();

    /// <param name="b">The tyres' bounciness.</param>
    void SetFrictionCoeficient(float coefficient, float b);

    void Rotate(float direction);
}
