namespace Gorlux.Screens;

/// <summary>Where the player takes hold of the wheel.</summary>
public sealed class WheelGrip : Component, IPressReceiver, IDragReceiver
{
    public FortuneBase wheel = null!;

    public void OnPointerDown(PointerEvent pointer) => wheel.TouchBegin(pointer);

    public void OnDrag(PointerEvent pointer) => wheel.TouchMove(pointer);

    public void OnPointerUp(PointerEvent pointer) => wheel.TouchEnd(pointer);
}
