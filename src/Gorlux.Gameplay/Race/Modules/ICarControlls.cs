namespace Gorlux.Race;

/// <summary>What a driver can ask of a vehicle.</summary>
public interface ICarControlls
{
    /// <param name="direction">Above 0 to the right.</param>
    void Accelerate(float direction);

    /// <param name="direction">Above 0 counter-clockwise; 0 lets it turn freely.</param>
    void Rotate(float direction);

    void Turbo(bool use);
    void Jump(bool use);
    void Fire(SceneObject item);
}
