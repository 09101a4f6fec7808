namespace Gorlux.Debugging;

/// <summary>
/// Moves its object toward the side of the screen that is touched, to look round a scene without a car.
/// </summary>
public sealed class InputTouchMoveFromCenter : Component
{
    public float speed = 30;

    /// <summary>What a race without a car follows.</summary>
    public static SceneObject MakeEmptyCar()
    {
        var empty = new SceneObject("Car (Empty)") { Layer = Layers.Car };
        empty.Add(new InputTouchMoveFromCenter { speed = 100 });
        return empty.Add<BoxCollider>().Owner;
    }

    /// <summary>From -1 at the left or the bottom edge, through 0 in the centre, to 1 at the other edge.</summary>
    public static float getForceO1(float screenPointAspect) =>
        screenPointAspect < 0.5f ? 2 * screenPointAspect - 1 : 2 - 1 / screenPointAspect;

    protected override void OnFrame()
    {
        if (Pointer.Touches is not [var touch, ..]) return;

        var at = touch.Position / Screen.Size;
        Owner.Position += new Vector2(getForceO1(at.X), getForceO1(at.Y)) * speed * Clock.Delta;
    }
}
