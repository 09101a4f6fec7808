/*
 * Borrows a shadow sprite from ShadowPool while the component is enabled and gives it back when
 * disabled. If the pool is not ready yet, a routine waits for it frame by frame. After each frame,
 * two downward rays at the object's left and right edges find the ground; their midpoint places
 * the shadow, their slope turns it, and the height above them sets its tint and scale.
 */
namespace Gorlux.Level;

/// <summary>
/// Lays a shadow on the ground under its object, along the slope, and fainter the higher the object is.
/// </summary>
public sealed class Shadow : Component
{
    private const float NarrowestCaster = 1;
    /// <summary>
    /// Rays start this far above the object, so ground slightly higher than its position is still
    /// hit; they reach 70 below it.
    /// </summary>
    private const float RayStart = 10;
    private const float RayLength = 80;

    /// <summary>The shadow is whole up to this height, and fades out over the next <see cref="FadeHeight"/>.</summary>
    private const float FullHeight = 5;

    private const float FadeHeight = 25;

    [NotCloned]
    private readonly List<Renderer> _renderers = [];

    /// <summary>
    /// If a clone shared this reference, two objects would move the same sprite and both push it to
    /// the pool.
    /// </summary>
    [NotCloned]
    private SpriteRenderer? shadowSprite;

    private float size;

    public void ForceShowShadow() => IsOn = true;

    public void ForceHideShadow()
    {
        IsOn = false;
        RemoveShadow();
    }

    public void RemoveShadow()
    {
        if (shadowSprite is not null) ShadowPool.Push(shadowSprite.Owner);
        // Clearing the field keeps a second call from pushing the same sprite twice.
        shadowSprite = null;
    }

    protected override void OnEnable()
    {
        if (ShadowPool.IsInited) TakeShadow();
        else StartRoutine(TakeShadowLater());
    }

    protected override void OnDisable()
    {
        // Stops a pending wait, which could otherwise take a shadow for an object already
        // disabled.
        StopRoutines();
        RemoveShadow();
    }

    protected override void OnAfterFrame()
    {
        if (shadowSprite is null || size < NarrowestCaster) return;

        var (shadow, at) = (shadowSprite.Owner, Owner.Position);
        // A miss on either side, as at the edge of a gap, hides the shadow until both rays hit
        // again.
        if (GroundUnder(at, -size / 2) is not { } left || GroundUnder(at, size / 2) is not { } right)
        {
            shadow.SetActive(false);
            return;
        }

        var ground = (left + right) / 2;
        // At 17.5 above the ground this is 1 - 12.5 / 25 = 0.5, which makes the scale below 0.75
        // of size; from 30 up it is 0.
        var alpha = Math.Clamp(1 - (at.Y - ground.Y - FullHeight) / FadeHeight, 0, 1);
        (shadow.Position, shadow.Rotation) = (ground, Degrees.Of(right - left));
        shadow.LocalScale = new Vector2((1 + alpha) / 2 * size);
        shadowSprite.Tint = Rgba.White.WithAlpha(alpha);
        shadow.SetActive(true);
    }

    private static Vector2? GroundUnder(Vector2 at, float side) =>
        Probe.Ray(at + new Vector2(side, RayStart), -Vector2.UnitY, RayLength, Layers.Ground)?.Point;

    private IEnumerator<Wait> TakeShadowLater()
    {
        while (!ShadowPool.IsInited) yield return Wait.Frame;
        TakeShadow();
    }

    private void TakeShadow()
    {
        shadowSprite ??= ShadowPool.Pop()!.Get<SpriteRenderer>();
        _renderers.Clear();
        Owner.CollectBelow(_renderers);
        // Sprites decide the width and meshes count only if there are none; 0 is under
        // NarrowestCaster, so no shadow is laid.
        size = WidthOf<SpriteRenderer>() ?? WidthOf<MeshRenderer>() ?? 0;
    }

    private float? WidthOf<T>() where T : Renderer
    {
        Rect? all = null;
        foreach (var renderer in _renderers)
        {
            if (renderer is T) all = all?.Union(renderer.Bounds) ?? renderer.Bounds;
        }

        return all?.Width;
    }
}
