namespace Gorlux.Debugging;

/// <summary>Pans its camera by one finger or by the arrow keys, and zooms it by two fingers.</summary>
public sealed class TextParallax : Component
{
    private const float SpreadPerUnitOfSize = 10;
    private const float Closest = 5, Farthest = 50;

    /// <summary>World units for each unit of the screen that the finger moves.</summary>
    public float speed = 0.1f;

    private float startsize;
    private float? startdistance;

    private Camera cam => field ??= Owner.Get<Camera>();

    protected override void OnStart() => startsize = cam.Size;

    protected override void OnFrame()
    {
        if (Pointer.Touches is [var first, var second, ..])
        {
            Pinch(Vector2.Distance(cam.ScreenToWorld(first.Position), cam.ScreenToWorld(second.Position)));
        }
        else if (Pointer.Touches is [var only] && only.Movement != Vector2.Zero)
        {
            Owner.Position -= only.Movement * speed;
        }
        else
        {
            (startdistance, startsize) = (null, cam.Size);
        }

        Owner.Position += Keyboard.Arrows;
    }

    private void Pinch(float distance)
    {
        startdistance ??= distance;
        cam.Size = Math.Clamp(startsize - (distance - startdistance.Value) / SpreadPerUnitOfSize, Closest, Farthest);
    }
}
