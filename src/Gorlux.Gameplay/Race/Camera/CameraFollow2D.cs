using Gorlux.Level;

namespace Gorlux.Race;

/// <summary>
/// A plain camera for demos: it stays on its target, and shows nothing beyond the ground's ends or below 0.
/// </summary>
public sealed class CameraFollow2D : Component
{
    public SceneObject? target;

    /// <summary>How quickly it catches up; at first, at once.</summary>
    public float delay = 10000;

    private Vector2 _lowest;
    private float _rightmost;

    protected override void OnStart()
    {
        var (camera, ground) = (Owner.Get<Camera>(), Ondrel2DManager.Instance());
        _lowest = new Vector2(ground.getMinX() + camera.HalfWidth, camera.Size);
        _rightmost = ground.getMaxX() - camera.HalfWidth;
    }

    protected override void OnPhysicsStep()
    {
        if (!target.Exists()) return;

        var place =
            Vector2.Max(Vector2.Lerp(Owner.Position, target.Position, Math.Min(Clock.Step * delay, 1)), _lowest);
        Owner.Position = place with { X = Math.Min(place.X, _rightmost) };
    }
}
