namespace Brannet.DebugModule;

/// <summary>Runs an action on a press of its object, and another on the release that follows it.</summary>
public sealed class InputHandler : Component, IPressReceiver
{
    private bool pointerDown;
    private Action? pointerUpAction, pointerDownAction;

    public void SetPointerUpAction(Action? action) => pointerUpAction = action;

    public void SetPointerDownAction(Action? action) => pointerDownAction = action;

    public void OnPointerDown(PointerEvent pointer)
    {
        pointerDown = true;
        pointerDownAction?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!pointerDown) return;

        pointerDown = false;
        pointerUpAction?.Invoke();
    }
}
