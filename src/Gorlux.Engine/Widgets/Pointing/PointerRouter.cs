/*
 * Turns input events into calls on the receivers that HitTest finds. Each finger or key that goes
 * down becomes a Press in _presses, which fixes its receivers until it ends, wherever the pointer
 * goes. Begin, Move and End change that list and use IsHeld so that an object held several times
 * hears one down and one up. Key repeats, drag steps and hover come after the frame's events, so
 * they see where the presses stand by then.
 */
namespace Gorlux.Engine.Widgets;

/// <summary>Hands a frame's input to the widgets: every event in its order, then one drag step and the hover.</summary>
internal sealed class PointerRouter
{
    /// <summary>A press that strays less than this is no drag.</summary>
    private const float DragDistance = 10;

    private readonly List<Press> _presses = [];
    private SceneObject? _hovered;

    public void Route(InputQueue input)
    {
        foreach (var happened in input.Events) Route(happened, input.PointerPosition);

        for (var i = 0; i < _presses.Count; i++)
        {
            var press = _presses[i];
            if (press.Binding?.RepeatsAfter(Clock.Frame - press.FirstFrame) == true) Repeat(press);
            if (!press.IsDragging || press.Position == press.Stepped) continue;

            // The receiver gets the old copy, whose Movement still runs from the last step. As
            // Stepped starts at the press, the first step also covers the distance moved before
            // the drag began.
            _presses[i] = press with { Stepped = press.Position };
            Tell<IDragReceiver, PointerEvent>(press.Dragged, press.Event, static (to, e) => to.OnDrag(e));
        }

        Hover(HitTest.ReceiverAt<IHoverReceiver>(input.PointerPosition));
    }

    /// <param name="hiddenToo">For the end of what a receiver saw begin, so that it is not left waiting.</param>
    private static void Tell<T, TArgument>(
        SceneObject? target, TArgument argument, Action<T, TArgument> tell, bool hiddenToo = false)
    {
        // With no target the comparison with null is false, so nothing is told. An exception from
        // one receiver is logged, and the rest still hear.
        for (var i = 0; i < target?.ComponentList.Count; i++)
        {
            var component = target.ComponentList[i];
            if (component is not T receiver || !(component.IsLive || hiddenToo && component.Exists())) continue;

            try
            {
                tell(receiver, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void Route(InputEvent input, Vector2 mouse)
    {
        var (finger, point) = (input.Finger, input.Point);
        switch (input.What)
        {
            case InputEvent.Kind.PointerDown:
                var pressed = HitTest.ReceiverAt<IPressReceiver>(point);
                Begin(new Press(finger, point, pressed, HitTest.ReceiverAt<IDragReceiver>(point)));
                break;
            case InputEvent.Kind.PointerMove:
                Move(finger, point);
                break;
            case InputEvent.Kind.PointerUp:
                // The release point counts as a last move, so it can still start a drag and
                // thereby rule out a click.
                Move(finger, point);
                End(finger);
                break;
            // A key pressed after a click that leaves the screen would act on what the player no longer sees.
            case InputEvent.Kind.KeyDown when !SceneLoader.IsLeaving && KeyBinding.Reachable(input.Key) is { } binding:
                // Without a drag receiver a key's press can never become a drag.
                Begin(new Press(Press.HolderOf(input.Key), binding.Point, binding.Owner, null) { Binding = binding });
                break;
            case InputEvent.Kind.KeyUp:
                End(Press.HolderOf(input.Key));
                break;
            case InputEvent.Kind.Scroll:
                var scrolled = HitTest.ReceiverAt<IWheelReceiver>(mouse);
                Tell<IWheelReceiver, float>(scrolled, input.Notches, static (to, n) => to.OnWheel(n));
                break;
        }
    }

    private void Begin(Press press)
    {
        // Asked before the press is added, or it would find itself and no receiver would hear of
        // the first one down.
        var wasHeld = IsHeld(press.Pressed);
        _presses.Add(press);
        if (wasHeld) return;

        Tell(press.Pressed, press.Event, static (IPressReceiver to, PointerEvent e) => to.OnPointerDown(e));
    }

    /// <summary>
    /// The press stays in the list, so the KeyUp still ends it with a final OnPointerUp.
    /// </summary>
    private static void Repeat(Press press) =>
        Tell(press.Pressed, press.Event, static (IPressReceiver to, PointerEvent e) =>
        {
            to.OnPointerUp(e);
            to.OnPointerDown(e);
        });

    private void Move(int holder, Vector2 point)
    {
        // Finds nothing when the mouse moves with no button down.
        if (IndexOf(holder) is not (>= 0 and var index)) return;

        var press = _presses[index] with { Position = point };
        // Once begun, a drag stays one even if the pointer returns to its start. A move from (0,
        // 0) to (6, 8) is exactly 10 long and begins it.
        press.IsDragging |= press.Dragged is not null && Vector2.Distance(point, press.Start) >= DragDistance;

        // Scrolling a list by one of its rows must not click the row.
        var isTakenAway = press.IsDragging && press.Dragged != press.Pressed;
        // The stored press lets go of its receiver first, since Release stays silent while any
        // press in the list still holds it. The old copy tells Release whom to inform.
        _presses[index] = isTakenAway ? press with { Pressed = null } : press;
        if (isTakenAway) Release(press);
    }

    private void End(int holder)
    {
        if (IndexOf(holder) is not (>= 0 and var index)) return;

        var press = _presses[index];
        _presses.RemoveAt(index);
        // Decided before the release is told, as OnPointerUp may hide or move the object and so
        // change what lies under the point.
        var isClick = !press.IsDragging && HitTest.ReceiverAt<IPressReceiver>(press.Position) == press.Pressed;
        Release(press);
        if (isClick) Tell(press.Pressed, press.Event, static (IPressReceiver to, PointerEvent e) => to.OnClick(e));
        if (!press.IsDragging) return;

        // A release gets no further drag step, so Movement here holds what is left since the last
        // one. A drag that begins and ends within one frame gets this call without any OnDrag.
        Tell(press.Dragged, press.Event, static (IDragReceiver to, PointerEvent e) => to.OnEndDrag(e), hiddenToo: true);
    }

    private void Release(Press press)
    {
        // Relies on the caller having taken this press out of the list, or cleared its Pressed
        // there.
        if (IsHeld(press.Pressed)) return;

        Tell(press.Pressed, press.Event, static (IPressReceiver to, PointerEvent e) => to.OnPointerUp(e),
            hiddenToo: true);
    }

    private void Hover(SceneObject? target)
    {
        if (target == _hovered) return;

        Tell<IHoverReceiver, bool>(_hovered, false, static (to, _) => to.OnPointerExit(), hiddenToo: true);
        // Set between the two calls, so the old object hears of the exit before the new one hears
        // of the entry.
        _hovered = target;
        Tell<IHoverReceiver, bool>(_hovered, true, static (to, _) => to.OnPointerEnter());
    }

    private int IndexOf(int holder)
    {
        var index = _presses.Count - 1;
        while (index >= 0 && _presses[index].Holder != holder) index--;
        return index;
    }

    /// <summary>
    /// Null matches a press that met no receiver, which changes nothing, as Tell ignores a null
    /// target.
    /// </summary>
    private bool IsHeld(SceneObject? target)
    {
        foreach (var press in _presses)
        {
            if (press.Pressed == target) return true;
        }

        return false;
    }
}
