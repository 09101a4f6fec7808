using Gorlux.Level;

namespace Gorlux.Debugging;

/// <summary>A ball that rolls over hills, of which only those in view are switched on.</summary>
public sealed class @test() : HillDemo(" Touch screen or press Space to accelerate the ball downwards.")
{
    private static readonly Vector2 Dive = new(0, -100);

    protected override void OnStart() => Ondrel2DManager.Instance().InitCulling();

    protected override void OnFrame()
    {
        base.OnFrame();
        Ondrel2DManager.Instance().CullSegments();
        if (Keyboard.IsHeld(Key.Space) || Pointer.IsHeld) Owner.Get<RigidBody>().AddForce(Dive);
        if (Pointer.Touches.Count > 1) SceneLoader.Load(0);
    }
}
