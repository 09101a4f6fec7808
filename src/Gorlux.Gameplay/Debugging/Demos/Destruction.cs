/*
 * Turns the start of a touch into a dent in the terrain and a short-lived effect at the same world
 * point.
 */
using Gorlux.Level;

namespace Gorlux.Debugging;

/// <summary>Sits on the camera, and dents the ground wherever it is touched.</summary>
public sealed class Destruction() : HillDemo("Click or Touch on the terrain to destroy it.")
{
    private const float Radius = 5, Strength = 0.2f;
    private const float EffectSeconds = 2;

    /// <summary>The template of the effect.</summary>
    public SceneObject par = null!;

    protected override void OnStart() => Ondrel2DManager.Instance().getAllOndrel2DNodes();

    protected override void OnFrame()
    {
        base.OnFrame();
        // Looks only at the first touch, and only when it has just begun, so holding or dragging
        // makes no further dents.
        if (Pointer.Touches is [{ Began: true } touch, ..]) Strike(Owner.Get<Camera>().ScreenToWorld(touch.Position));
    }

    private void Strike(Vector2 point)
    {
        Ondrel2DManager.Instance().DestructSegmentCircle(point.X, point.Y, Radius, Strength);
        // The copy stays inactive until it has its position, so the effect never starts at the
        // template's place.
        var effect = par.Clone(active: false);
        effect.Position = point;
        effect.SetActive(true);
        CallAfter(EffectSeconds, effect.Destroy);
    }
}
