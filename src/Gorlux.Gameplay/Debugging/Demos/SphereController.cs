namespace Gorlux.Debugging;

/// <summary>Pushes a heavy ball about by the arrow keys.</summary>
public sealed class SphereController : Component
{
    private static readonly Vector2 Force = new(10000, 100000);

    protected override void OnFrame() => Owner.Get<RigidBody>().AddForce(Keyboard.Arrows * Force);
}
