/*
 * Remembers where each finger came down and compares that with where it is now. OnFrame first
 * brings the starting points up to date, then tests for a downward swipe and, failing that, an
 * upward one, so one frame raises at most one of the two events.
 */
namespace Brannet.DebugModule;

/// <summary>Notices several fingers moving down or up together, in every frame that they stay far enough.</summary>
public sealed class SwipeHandler : Component
{
    private const float SwipeLength = Screen.Height * 3 / 10;

    /// <summary>Where each finger came down.</summary>
    private readonly Dictionary<int, Vector2> allTouches = [];

    private int minTouchCount = 3;

    public event Action? onShow, onHide;

    public void SetTouchCount(int touchCount) => minTouchCount = touchCount;

    protected override void OnFrame()
    {
        for (var i = 0; i < Pointer.Touches.Count; i++)
        {
            var touch = Pointer.Touches[i];
            if (touch.Began) allTouches[touch.Finger] = touch.Position;
            if (touch.Ended) allTouches.Remove(touch.Finger);
        }

        if (allTouches.Count < minTouchCount) return;

        if (checkSwipe(down: true)) onShow?.Invoke();
        else if (checkSwipe(down: false)) onHide?.Invoke();
    }

    private bool checkSwipe(bool down)
    {
        // A finger that ends in this frame is still listed but has lost its starting point; the
        // counts then differ, and returning here avoids looking up a missing key.
        if (Pointer.Touches.Count != allTouches.Count) return false;

        for (var i = 0; i < Pointer.Touches.Count; i++)
        {
            var touch = Pointer.Touches[i];
            var rise = touch.Position.Y - allTouches[touch.Finger].Y;
            // One finger that falls short fails the whole swipe. With a height of 1000 the length
            // is 300: going from 800 to 450 is a rise of -350, which passes as down.
            if ((down ? -rise : rise) < SwipeLength) return false;
        }

        return true;
    }
}
