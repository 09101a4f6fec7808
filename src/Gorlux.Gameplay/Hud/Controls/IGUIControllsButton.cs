namespace Gorlux.Hud;

/// <summary>A button that acts when it goes down and when it comes up. A finger may also slide on and off it.</summary>
public sealed class IGUIControllsButton : Component, IPressReceiver, IHoverReceiver
{
    public Action? on, off;

    /// <summary>It was disabled while held, which takes effect when the finger lifts.</summary>
    private bool isLateDisable;

    /// <summary>The finger that holds it went down elsewhere, so its release is not reported here.</summary>
    private bool _isSlidOnto;

    public enum Type
    {
        Normal = 1,
        Pressed = 2,
        Disabled = 3,
    }

    public Type type { get; private set; } = Type.Normal;

    public void onPress()
    {
        if (type == Type.Normal) Set(Type.Pressed);
    }

    public void onRelease()
    {
        if (type == Type.Pressed) Set(isLateDisable ? Type.Disabled : Type.Normal);
    }

    public void onDragOver()
    {
        _isSlidOnto = type == Type.Normal;
        onPress();
    }

    public void onDragOut()
    {
        _isSlidOnto = false;
        onRelease();
    }

    public void Set(Type btype)
    {
        if (btype != Type.Disabled) Enter(btype);
        else if (type == Type.Pressed && !isLateDisable) isLateDisable = true;
        else Dis();
    }

    public void Dis()
    {
        Log.Info("Work!!!");
        Enter(Type.Disabled);
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    void IPressReceiver.OnPointerDown(PointerEvent pointer) => onPress();

    void IPressReceiver.OnPointerUp(PointerEvent pointer) => onRelease();

    void IHoverReceiver.OnPointerEnter()
    {
        if (Pointer.IsHeld) onDragOver();
    }

    void IHoverReceiver.OnPointerExit()
    {
        if (Pointer.IsHeld) onDragOut();
    }

    protected override void OnFrame()
    {
        if (_isSlidOnto && !Pointer.IsHeld) onDragOut();
    }

    private void Enter(Type state)
    {
        type = state;
        isLateDisable &= state == Type.Pressed;
        Owner.Find<Pressable>()?.Interactable = state != Type.Disabled;
        (state == Type.Pressed ? on : off)?.Invoke();
    }
}
